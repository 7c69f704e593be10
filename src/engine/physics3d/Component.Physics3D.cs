using Lull.Engine.Physics3D.Solving;

namespace Lull.Engine.Scenes;

// These come after a physics step, to the running components on a collider's object and on its body's object.
// A collider that is switched off or destroyed ends its contacts and overlaps without an exit.
public abstract partial class Component
{
    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>In each step after the first for as long as the touch lasts.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>Two colliders began to overlap and one of them is a trigger. Both sides are told.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Receive(Meeting meeting, in Contact contact)
    {
        try
        {
            // csharpier-ignore
            switch (meeting)
            {
                case Meeting.ContactEnter: OnContactEnter(contact); break;
                case Meeting.ContactStay: OnContactStay(contact); break;
                case Meeting.ContactExit: OnContactExit(contact); break;
                case Meeting.TriggerEnter: OnTriggerEnter(contact.Collider); break;
                case Meeting.TriggerStay: OnTriggerStay(contact.Collider); break;
                case Meeting.TriggerExit: OnTriggerExit(contact.Collider); break;
            }
        }
        catch (Exception error)
        {
            Faults.Report(this, error);
        }
    }
}
