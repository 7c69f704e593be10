using System.Runtime.CompilerServices;

namespace Lull.Plays;

// Whether a scene, once left, is let go: a departed scene that stays reachable keeps its art, sounds and meshes
// for as long as the process runs, and each toy visited adds its share.
public sealed partial class Player
{
    /// <summary>Makes each visit check that nothing of its scene outlives it. Set before a play.</summary>
    public bool ChecksWhatIsLeft { get; set; }

    /// <summary>Every object of the scene on screen and its components, held weakly.</summary>
    public IReadOnlyList<WeakReference> WhatTheSceneHolds()
    {
        if (!ChecksWhatIsLeft)
            return [];
        return
        [
            .. Stage
                .AllObjects()
                .SelectMany(member => member.Components.Cast<object>().Prepend(member))
                .Select(part => new WeakReference(part)),
        ];
    }

    /// <summary>Once the scene has gone, none of its destroyed objects may still be reachable.</summary>
    public void ExpectForgotten(IReadOnlyList<WeakReference> held)
    {
        if (held.Count == 0)
            return;
        // Routines and delayed calls of the old scene end in their next frames.
        Wait(0.5f);
        // The ads manager keeps the last reward's callback until the next request replaces it, whatever its scene.
        AdsManager.instance?._rewarded = null;
        Collect();
        var kept = held.Select(reference => reference.Target)
            .Where(part =>
                part switch
                {
                    SceneObject member => member.IsDestroyed,
                    Component component => component.Owner.IsDestroyed,
                    _ => false,
                }
            )
            .Select(part => part!.GetType().Name)
            .ToArray();
        Expect(
            kept.Length == 0,
            $"the departed scene is let go, but {kept.Length} of its parts are still held, as "
                + string.Join(", ", kept.Distinct().Take(8))
        );
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Collect()
    {
        for (var i = 0; i < 2; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
