namespace Vaulters.Game.Tests.Play;

/// <summary>Remembers where the bodies of a prop are, to tell later how many of them have been knocked away.</summary>
internal sealed class Scatter(SceneObject prop)
{
    private readonly (Body Body, Vector3 Place)[] bodies =
        [.. prop.GetAllInChildren<Body>(includeInactive: true).Select(body => (body, body.Position))];

    public float ShareMoved => bodies.Count(was => Vector3.Distance(was.Body.Position, was.Place) > 0.5f) / (float)bodies.Length;
}
