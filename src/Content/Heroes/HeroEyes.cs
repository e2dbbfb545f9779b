namespace Vaulters.Content.Heroes;

/// <summary>The camera that looks out over the hero's helmet once he is under way, and his slimmer boxes for the two poses.</summary>
internal static class HeroEyes
{
    /// <summary>Just over and ahead of his helmet while he flies head first, so that his spread arms frame the view.</summary>
    private static readonly Vector3 Place = new(0, 0.45f, 0.95f);

    /// <summary>Seen through his eyes the view is wide already; the held pose zooms it a little further.</summary>
    private const float Lens = 82;

    /// <summary>
    /// Without the chase camera's framing he needs less room to be hit: the flying box is narrower than the wide-lens figure's,
    /// and the dive folds it narrower still.
    /// </summary>
    private static readonly Vector3 FlyingBox = new(0.7f, 0.5f, 1.7f);

    public static void Fit(RagdollController hero)
    {
        var eyes = hero.Owner.Child("Eyes", Place).Child("Camera");
        hero.cameraFPV = eyes.Add(new Camera { fieldOfView = Lens, nearClip = 0.15f });
        hero.Require<BoxCollider>().Size = FlyingBox;
    }
}
