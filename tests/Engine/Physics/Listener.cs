/*
 * Records contact and trigger callbacks in the order they arrive, so that tests can compare a
 * whole sequence at once. Beginnings and entries go through Hear, which also calls Answer; stays
 * and ends are only recorded.
 */
namespace Vaulters.Engine.Tests.Physics;

/// <summary>Writes down the physics callbacks that its object gets.</summary>
internal sealed class Listener : Component
{
    /// <summary>
    /// Contact and trigger stays share the word "stay", and Story merges adjacent ones even when
    /// their colliders differ.
    /// </summary>
    public List<(string What, Collider Other)> Heard { get; } = [];

    public List<(Collider Own, Body? OtherBody, Vector3 RelativeVelocity, ContactPoint[] Points)> Impacts { get; } = [];

    public Action<Collider>? Answer { get; set; }

    /// <summary>What was heard, with each run of stays as one.</summary>
    public string Story =>
        string.Join(' ', Heard.Select(entry => entry.What).Where((what, i) => i == 0 || what != "stay" || Heard[i - 1].What != what));

    protected override void OnContactBegan(Contact contact)
    {
        // The points are copied into an array so that they can be read after the callback has
        // returned.
        Impacts.Add((contact.Own, contact.OtherBody, contact.RelativeVelocity, contact.Points.ToArray()));
        Hear("begin", contact.Other);
    }

    protected override void OnContactStayed(Contact contact) => Heard.Add(("stay", contact.Other));

    protected override void OnContactEnded(Contact contact) => Heard.Add(("end", contact.Other));

    protected override void OnTriggerEntered(Collider other) => Hear("enter", other);

    protected override void OnTriggerStayed(Collider other) => Heard.Add(("stay", other));

    protected override void OnTriggerExited(Collider other) => Heard.Add(("exit", other));

    private void Hear(string what, Collider other)
    {
        // Recorded before Answer runs, so the entry survives an answer that throws or destroys the
        // object.
        Heard.Add((what, other));
        Answer?.Invoke(other);
    }
}
