namespace Lull.Game.Services.Local;

/// <summary>Delivers the stand-ins' answers at the start of each frame.</summary>
internal sealed class Courier(Mailbox mail) : Component
{
    protected override void OnFrame() => mail.Deliver();
}
