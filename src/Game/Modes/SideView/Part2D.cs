namespace Vaulters.Modes;

/// <summary>
/// A panel of the side-view car, held on by joints that cannot break until the jump boost is over. Once every joint has gone it fades
/// away, may free further panels, and, when the car cannot go on without it, ends the run.
/// </summary>
public sealed class Part2D : Component
{
    private const float SettleSeconds = 0.5f;
    private const float FadeDelay = 2.5f;
    private const float LooserAfterABreak = 0.1f;

    /// <summary>Newtons that break a joint once the panel can come off.</summary>
    public float brakeForce = 4000;
    /// <summary>Freed, to break off in their turn, once this panel has come off completely.</summary>
    public List<Part2D> partsToEnable = [];
    /// <summary>Losing this panel ends the run.</summary>
    public bool isObligatory;
    /// <summary>Can come off from the end of the jump boost; otherwise only once another panel frees it.</summary>
    public bool enabledOnStart = true;
    /// <summary>The panel's surface from the end of the jump boost.</summary>
    public Surface2D? physicMaterialAfterJump;

    private List<Joint2D> myJoints = [];
    private List<Visual> mySprites = [];
    private Collider2D? coll2D;
    private Body2D? rigid2D;
    private CarController? myCarController;
    private bool fading;

    public bool IsColliderEnabled => coll2D is { Enabled: true };

    public Body2D? Body => rigid2D;

    /// <summary>Every joint has broken.</summary>
    public bool IsBroken => myJoints.Count > 0 && myJoints.All(joint => !joint.Exists());

    public void EnableCollider(bool on) => coll2D?.Enabled = on;

    /// <summary>Lets the panel move of its own, and come off once pulled hard enough.</summary>
    public void EnablePart()
    {
        rigid2D?.BodyKind = BodyKind.Dynamic;
        SetBreakForce(brakeForce);
    }

    protected override void OnCreate()
    {
        myJoints = [.. GetAll<Joint2D>()];
        mySprites = GetAllInChildren<Visual>();
        coll2D = Get<Collider2D>();
        rigid2D = Get<Body2D>();
        myCarController = GetInParents<CarController>();
    }

    protected override void OnStart()
    {
        myCarController?.OnJumpDelay += HandleJumpDelay;
        SetBreakForce(float.PositiveInfinity);
    }

    protected override void OnDestroy()
    {
        if (myCarController.Exists())
            myCarController.OnJumpDelay -= HandleJumpDelay;
    }

    protected override void OnJointBroken(Joint2D joint)
    {
        foreach (var sprite in mySprites)
            sprite.sortingOrder++;
        StartSequence(AfterABreak(joint));
    }

    private void HandleJumpDelay()
    {
        if (physicMaterialAfterJump is not null)
            coll2D?.Surface = physicMaterialAfterJump;
        if (enabledOnStart)
            SetBreakForce(brakeForce);
    }

    private void SetBreakForce(float force)
    {
        foreach (var joint in myJoints.Where(joint => joint.Exists()))
            joint.BreakForce = force;
    }

    /// <summary>A panel hanging by its last joint swings loose; one with none left is gone.</summary>
    private IEnumerable<Wait> AfterABreak(Joint2D broken)
    {
        yield return Wait.RealSeconds(SettleSeconds);

        if (!IsBroken)
        {
            foreach (var joint in myJoints.Where(joint => joint.Exists() && joint != broken))
                joint.BreakForce *= LooserAfterABreak;
            yield break;
        }

        if (fading)
            yield break;

        fading = true;
        StartSequence(FadeOut());
        foreach (var part in partsToEnable.Where(part => part.Exists()))
            part.EnablePart();
        if (isObligatory)
            myCarController.OrNull()?.GameOver(false);
    }

    private IEnumerable<Wait> FadeOut()
    {
        yield return Wait.RealSeconds(FadeDelay);

        coll2D?.Enabled = false;
        yield return Wait.For(PieceFade.Out(Owner, mySprites));
    }
}
