using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Objects;

// The 2D world's callbacks, beside the 3D ones and named alike: a component that moves from one world to the other keeps its names.
// They follow the same rules as in 3D.
public abstract partial class Component
{
    internal void HearOfContact(PairPhase phase, Contact2D contact)
    {
        try
        {
            switch (phase)
            {
                case PairPhase.Began: OnContactBegan(contact); break;
                case PairPhase.Stayed: OnContactStayed(contact); break;
                case PairPhase.Ended: OnContactEnded(contact); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception, this);
        }
    }

    internal void HearOfTrigger(PairPhase phase, Collider2D other)
    {
        try
        {
            switch (phase)
            {
                case PairPhase.Began: OnTriggerEntered(other); break;
                case PairPhase.Stayed: OnTriggerStayed(other); break;
                case PairPhase.Ended: OnTriggerExited(other); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception, this);
        }
    }

    internal void HearOfBreak(Joint2D joint)
    {
        try
        {
            OnJointBroken(joint);
        }
        catch (Exception exception)
        {
            Faults.Report(exception, this);
        }
    }

    /// <summary>Two solid 2D colliders have begun to touch.</summary>
    protected virtual void OnContactBegan(Contact2D contact)
    {
    }

    /// <summary>At every later physics step while they touch.</summary>
    protected virtual void OnContactStayed(Contact2D contact)
    {
    }

    /// <summary>They have parted, or one of them was switched off, taken out of the simulation or made a trigger. No points.</summary>
    protected virtual void OnContactEnded(Contact2D contact)
    {
    }

    /// <summary>One of two 2D colliders is a trigger, one at least is part of a body, and they have begun to overlap.</summary>
    protected virtual void OnTriggerEntered(Collider2D other)
    {
    }

    /// <summary>At every later physics step in which they overlap.</summary>
    protected virtual void OnTriggerStayed(Collider2D other)
    {
    }

    protected virtual void OnTriggerExited(Collider2D other)
    {
    }

    /// <summary>A 2D joint on this object broke in the last physics step, and is already destroyed.</summary>
    protected virtual void OnJointBroken(Joint2D joint)
    {
    }
}
