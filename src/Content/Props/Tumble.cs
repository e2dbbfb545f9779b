namespace Vaulters.Content;

/// <summary>Sets the pieces below it spinning once they have been let loose: a blast only pushes them.</summary>
public sealed class Tumble : Component
{
    /// <summary>Radians a second.</summary>
    public float spin = 7;

    protected override void OnStart()
    {
        foreach (var body in GetAllInChildren<Body>())
            body.AngularVelocity += Dice.InsideSphere * spin;
    }
}
