namespace Lull.Engine.Physics2D;

internal enum EncounterPhase2D
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Remembers which colliders touch, and after each step tells their objects what began, lasted and ended.</summary>
internal static class Encounters2D
{
    private static readonly List<Encounter> encounters = [];
    private static readonly Dictionary<(Collider2D, Collider2D, bool), int> places = [];

    /// <summary>Records a touch in this step. Of several between one pair, the first is the one reported.</summary>
    public static void Note(Contact2D contact, bool isTrigger)
    {
        if (places.TryGetValue((contact.Collider, contact.Own, isTrigger), out _))
            contact = contact.Reversed;
        if (places.TryAdd((contact.Own, contact.Collider, isTrigger), encounters.Count))
        {
            encounters.Add(new(contact, isTrigger, EncounterPhase2D.Enter));
            return;
        }
        var place = places[(contact.Own, contact.Collider, isTrigger)];
        if (encounters[place].Phase == EncounterPhase2D.Exit)
            encounters[place] = new(contact, isTrigger, EncounterPhase2D.Stay);
    }

    /// <summary>Carries the trigger pairs of the last step that pass a test over into this one.</summary>
    public static void KeepTriggerPairs(Func<Collider2D, Collider2D, bool> stillOverlap)
    {
        for (var i = 0; i < encounters.Count; i++)
            if (encounters[i] is { IsTrigger: true } pair && stillOverlap(pair.Contact.Own, pair.Contact.Collider))
                encounters[i] = pair with { Phase = EncounterPhase2D.Stay };
    }

    public static void Deliver()
    {
        var kept = 0;
        for (var i = 0; i < encounters.Count; i++)
        {
            var (contact, isTrigger, phase) = encounters[i];
            // An earlier callback may have switched one of the two off.
            if (!contact.Own.IsRunning || !contact.Collider.IsRunning)
            {
                if (phase == EncounterPhase2D.Enter)
                    continue;
                phase = EncounterPhase2D.Exit;
            }
            Tell(contact, isTrigger, phase);
            Tell(contact.Reversed, isTrigger, phase);
            // It will end in the next step unless it is noted again.
            if (phase != EncounterPhase2D.Exit)
                encounters[kept++] = new(contact, isTrigger, EncounterPhase2D.Exit);
        }
        encounters.RemoveRange(kept, encounters.Count - kept);
        Index();
    }

    public static void ForgetDestroyed()
    {
        encounters.RemoveAll(static pair => pair.Contact.Own.IsDestroyed || pair.Contact.Collider.IsDestroyed);
        Index();
    }

    private static void Index()
    {
        places.Clear();
        for (var i = 0; i < encounters.Count; i++)
            places[(encounters[i].Contact.Own, encounters[i].Contact.Collider, encounters[i].IsTrigger)] = i;
    }

    private static void Tell(Contact2D contact, bool isTrigger, EncounterPhase2D phase)
    {
        var (target, bodyObject) = (contact.Own.Owner, contact.Own.Body?.Owner);
        Tell(target, contact, isTrigger, phase);
        if (bodyObject is not null && bodyObject != target)
            Tell(bodyObject, contact, isTrigger, phase);
    }

    private static void Tell(SceneObject target, Contact2D contact, bool isTrigger, EncounterPhase2D phase)
    {
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i].IsRunning)
                target.Components[i].Receive(contact, isTrigger, phase);
    }

    private readonly record struct Encounter(Contact2D Contact, bool IsTrigger, EncounterPhase2D Phase);
}
