namespace Vaulters.World;

/// <summary>The body and the collider of something that rests as a kinematic trigger until it is let loose.</summary>
internal readonly record struct Piece(Body? Body, Collider? Collider)
{
    public bool IsWhole => Body.Exists() && Collider.Exists();

    public static Piece On(Component component) => new(component.Get<Body>(), component.Get<Collider>());

    public static Piece[] Under(Transform parent) => [.. parent.Children.Select(On)];

    public void Rest() => SetResting(true);

    public void LetLoose() => SetResting(false);

    private void SetResting(bool resting)
    {
        Body.OrNull()?.IsKinematic = resting;
        Collider.OrNull()?.IsTrigger = resting;
    }
}
