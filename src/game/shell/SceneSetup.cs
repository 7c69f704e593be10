/*
 * Looks up a scene's physics, pace and quality by name and writes them to the engine's global
 * settings. Gamemanager.Init calls For and then Apply on every scene; as Apply writes each
 * setting, nothing is left over from the scene before.
 */
namespace Lull.Game.Shell;

/// <summary>The gravity, pace and solver settings of a scene, chosen by its name.</summary>
/// <param name="FrameRate">Null for as fast as the device's class allows; -1 for the platform's default.</param>
public sealed record SceneSetup(
    float Gravity = SceneSetup.StandardGravity,
    int? FrameRate = null,
    int Quality = 0,
    bool HasFineSolver = false
)
{
    public const float StandardGravity = -9.81f;

    /// <summary>
    /// An entry names only what differs from the defaults, and an unlisted scene gets them all.
    /// "Golf" keeps standard gravity and the device's frame rate and changes only the quality, to
    /// 1.
    /// </summary>
    public static SceneSetup For(string sceneName) =>
        sceneName switch
        {
            SceneNames.MainMenu => new(FrameRate: 120),
            "BasketBall" => new(Gravity: -20.7f, Quality: 1),
            "Dart" => new(Gravity: -25),
            "PinBall" => new(Gravity: -20, FrameRate: 60),
            "FidgetSpinner" => new(FrameRate: 1000),
            "CakeMakingGame" => new(FrameRate: 1000, Quality: 2),
            "LipsStick" => new(FrameRate: 30),
            "Wine" or "BalloonPumpGamePlay" => new(FrameRate: -1),
            "Frog" => new(Quality: 2, HasFineSolver: true),
            "Phone" => new(HasFineSolver: true),
            "BowlingGame" or "FlipCards" or "SoapCutting" or "Golf" => new(Quality: 1),
            "KeyBoardGame" or "FoamCutting" or "UpdatedVegetablesCut_01" => new(Quality: 2),
            "HydrolicPress_New" or "PopIt" or "SuperMarket" => new(Quality: 2),
            _ => new(),
        };

    public void Apply()
    {
        World3D.Gravity = new(0, Gravity, 0);
        // Only null falls through to the device's class, 120 or 60; the -1 of "Wine" is a value
        // and is passed on.
        Clock.TargetFrameRate = FrameRate ?? (Gamemanager.IsHighEndDevice() ? 120 : 60);
        (World3D.ContactOffset, World3D.SolverIterations, World3D.VelocityIterations) = HasFineSolver
            ? (0.07f, 10, 4)
            : (0.01f, 6, 1);
        Device.QualityLevel = Quality;
    }
}
