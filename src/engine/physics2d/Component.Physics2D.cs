namespace Lull.Engine.Scenes;

// Flat physics calls these after its step, on the collider's object and on its body's. Anything may be changed in them.
public abstract partial class Component
{
    protected virtual void OnContactEnter(Contact2D contact) { }

    protected virtual void OnContactStay(Contact2D contact) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    protected virtual void OnContactExit(Contact2D contact) { }

    /// <summary>Two colliders began to overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider2D other) { }

    protected virtual void OnTriggerStay(Collider2D other) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider2D other) { }

    internal void Receive(Contact2D contact, bool isTrigger, EncounterPhase2D phase)
    {
        try
        {
            // csharpier-ignore
            switch (isTrigger, phase)
            {
                case (false, EncounterPhase2D.Enter): OnContactEnter(contact); break;
                case (false, EncounterPhase2D.Stay): OnContactStay(contact); break;
                case (false, EncounterPhase2D.Exit): OnContactExit(contact); break;
                case (true, EncounterPhase2D.Enter): OnTriggerEnter(contact.Collider); break;
                case (true, EncounterPhase2D.Stay): OnTriggerStay(contact.Collider); break;
                case (true, EncounterPhase2D.Exit): OnTriggerExit(contact.Collider); break;
            }
        }
        catch (Exception error)
        {
            Faults.Report(this, error);
        }
    }
}
