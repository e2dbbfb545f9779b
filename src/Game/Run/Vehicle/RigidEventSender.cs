namespace Vaulters.Run;

/// <summary>Relays the contacts of the body on its object: once for the other side's collider, then once for its own.</summary>
public sealed class RigidEventSender : Component
{
    /// <summary>The switch of all relays. The vehicle holds it off until it can take damage.</summary>
    public static bool AllowSendEvents = true;

    // Made once with room to spare and cleared for every contact, so that a tumbling body allocates nothing.
    private readonly List<Collider> collisionColliders = new(100);

    public delegate void CollisionDelegate(Collider collider);

    public event CollisionDelegate? CollisionEnterEvent;

    public event CollisionDelegate? CollisionStayEvent;

    public event CollisionDelegate? CollisionExitEvent;

    protected override void OnContactBegan(Contact contact)
    {
        foreach (var collider in GrabColliders(contact))
            CollisionEnterEvent?.Invoke(collider);
    }

    protected override void OnContactStayed(Contact contact)
    {
        foreach (var collider in GrabColliders(contact))
            CollisionStayEvent?.Invoke(collider);
    }

    protected override void OnContactEnded(Contact contact)
    {
        foreach (var collider in GrabColliders(contact))
            CollisionExitEvent?.Invoke(collider);
    }

    private List<Collider> GrabColliders(Contact contact)
    {
        collisionColliders.Clear();
        if (AllowSendEvents && contact.Other.Exists())
            collisionColliders.Add(contact.Other);
        if (AllowSendEvents && contact.Own.Exists())
            collisionColliders.Add(contact.Own);
        return collisionColliders;
    }
}
