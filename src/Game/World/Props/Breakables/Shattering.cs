namespace Vaulters.World;

/// <summary>What the things that break into pieces have in common.</summary>
internal static class Shattering
{
    public const float UsualForce = 3000;
    public const float UsualRadius = 10;

    /// <summary>
    /// Shows the intact model in place of the pieces, or the pieces in its place. Without a model the pieces always show.
    /// </summary>
    public static void Show(SceneObject? wholeObject, SceneObject pieces, bool broken)
    {
        var hasModel = wholeObject.Exists();
        wholeObject.OrNull()?.SetActive(!broken);
        pieces.SetActive(broken || !hasModel);
    }

    public static void LetLoose(this Piece[] pieces)
    {
        foreach (var piece in pieces)
            piece.LetLoose();
    }

    /// <summary>Pushes the bodies around the hitting one away from it, once for each of their colliders.</summary>
    public static void Blast(Body hitting, float force = UsualForce, float radius = UsualRadius)
    {
        foreach (var hit in PhysicsWorld.SweepSphere(hitting.Position, radius, hitting.Velocity.Normalized))
        {
            if (hit.Body is { } body && body != hitting)
                body.AddExplosionForce(force, hitting.Position, radius);
        }
    }
}
