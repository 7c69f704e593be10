using System.Runtime.CompilerServices;

namespace Lull.Game.Common;

/// <summary>Finds the art that lies beside a source file, so that a toy's folder can be copied or moved as it is.</summary>
public static class Art
{
    public static AssetFolder Here([CallerFilePath] string sourceFile = "") =>
        new(typeof(Art).Assembly, sourceFile[..sourceFile.LastIndexOfAny(['/', '\\'])]);
}
