/*
 * Keeps a log of the contact, trigger and joint callbacks that reach its object, for a test to
 * read after the steps. A begun contact or an entered trigger goes through Hear, which logs it
 * first and then calls Answer, so that a test can change the scene from inside the callback.
 * Stays, ends and exits are just logged.
 */
namespace Vaulters.Engine.Tests.Physics2D;

/// <summary>Writes down the 2D physics callbacks that its object gets.</summary>
internal sealed class Listener2D : Component
{
    public List<(string What, Collider2D Other)> Heard { get; } = [];

    public List<(Collider2D Own, Vector2 RelativeVelocity, ContactPoint2D[] Points)> Impacts { get; } = [];

    public List<Joint2D> Broken { get; } = [];

    public Action<Collider2D>? Answer { get; set; }

    /// <summary>What was heard, with each run of stays as one.</summary>
    public string Story =>
        string.Join(' ', Heard.Select(entry => entry.What).Where((what, i) => i == 0 || what != "stay" || Heard[i - 1].What != what));

    protected override void OnContactBegan(Contact2D contact)
    {
        // The points are copied into an array of their own, so that the entry holds whatever
        // becomes of the contact later.
        Impacts.Add((contact.Own, contact.RelativeVelocity, contact.Points.ToArray()));
        Hear("begin", contact.Other);
    }

    protected override void OnContactStayed(Contact2D contact) => Heard.Add(("stay", contact.Other));

    protected override void OnContactEnded(Contact2D contact) => Heard.Add(("end", contact.Other));

    protected override void OnTriggerEntered(Collider2D other) => Hear("enter", other);

    protected override void OnTriggerStayed(Collider2D other) => Heard.Add(("stay", other));

    protected override void OnTriggerExited(Collider2D other) => Heard.Add(("exit", other));

    protected override void OnJointBroken(Joint2D joint) => Broken.Add(joint);

    private void Hear(string what, Collider2D other)
    {
        Heard.Add((what, other));
        Answer?.Invoke(other);
    }
}
