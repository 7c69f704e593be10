using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine;

/// <summary>The one door between a host and the game: a host feeds input, steps frames and asks for the picture.</summary>
public static class GameLoop
{
    private static readonly List<Action> resets = [];

    /// <summary>False while the window is minimised or a full-screen cover holds the game.</summary>
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds, Stage.IsSuspended);
        Mixer.BeginFrame();
        InputFeed.BeginFrame();
        Updates.StartNewcomers();
        Interface.HandOutPresses();
        if (Stage.IsSuspended)
            StepForeground();
        else
            StepGame();
        Stage.EndFrame();
        Mixer.EndFrame();
    }

    /// <summary>Tells every running component that the app lost or regained the player's attention.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Updates.Run(hasFocus ? Callback.FocusGained : Callback.FocusLost);
    }

    /// <summary>Lets a class with run-long statics have them put back by <see cref="Reset"/>.</summary>
    public static void OnReset(Action reset) => resets.Add(reset);

    /// <summary>Ends the run and forgets all of it, so that one process can start the game many times.</summary>
    public static void Reset()
    {
        Stage.Reset();
        Updates.Reset();
        Routines.Reset();
        DelayedCalls.Reset();
        Clock.Reset();
        InputFeed.Reset();
        Faults.Reset();
        HasFocus = true;
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }

    /// <summary>Puts back what a scene may have changed for itself, before the next one is built.</summary>
    internal static void ClearSceneSettings()
    {
        InputFeed.ClearScene();
        ColliderPresses.Forget();
        World2D.ClearScene();
        Lighting.Reset();
        Simulation.ClearScene();
    }

    private static void StepGame()
    {
        Updates.StartNewcomers();
        while (Clock.TakePhysicsStep())
            StepPhysics();
        World2D.Blend();
        Simulation.Show(Clock.PhysicsBlend);

        ColliderPresses.HandOut();
        Updates.Run(Callback.Frame);
        DelayedCalls.Run();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Run();
        Animators.Run();

        Updates.Run(Callback.LateFrame);
        Routines.Resume(RoutinePhase.EndOfFrame);
    }

    private static void StepPhysics()
    {
        Clock.InPhysicsStep = true;
        InputFeed.BeginPhysicsStep();
        Simulation.Show(blend: 1);
        World2D.BeginStep();
        Updates.Run(Callback.PhysicsStep);
        World2D.Step();
        Simulation.Step();
        Routines.Resume(RoutinePhase.PhysicsStep);
        Clock.InPhysicsStep = false;
    }

    private static void StepForeground()
    {
        Updates.Run(Callback.Frame);
        Updates.Run(Callback.LateFrame);
    }
}
