namespace Vaulters.World;

/// <summary>A piece that stands still until a marked body touches it, and is then carried along, with the pieces related to it.</summary>
public sealed class KinematicRigid : Component
{
    /// <summary>The woken piece takes over part of the vehicle's velocity and spin.</summary>
    public bool addCarVelocity = true;
    public bool playSound = true;
    /// <summary>The range of the sound's delay, in seconds.</summary>
    public Vector2 playSoundDelay;
    /// <summary>Whatever enters it without waking it passes through it for good.</summary>
    public bool ignoreGroundCollisions;
    public List<KinematicRigid?> relatedKinematics = [];
    /// <summary>Shown when it wakes.</summary>
    public List<SceneObject?> relatedSceneObjects = [];
    /// <summary>Hidden when it wakes.</summary>
    public List<SceneObject?> disableSceneObjects = [];
    public WiredEvent TriggerEnterEvent = new();

    private Piece piece;

    protected override void OnStart()
    {
        piece = Piece.On(this);
        piece.Rest();
        Enabled = piece.IsWhole;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Enabled)
            return;

        if (other.WakesProps)
            Wake();
        else if (ignoreGroundCollisions)
            piece.Collider?.Ignore(other);
    }

    private void Wake()
    {
        if (!Enabled || piece.Body is not { } body)
            return;

        piece.LetLoose();
        if (addCarVelocity)
        {
            body.Velocity = RearWheelDrive.Velocity * Dice.Range(0.5f, 0.75f);
            body.AngularVelocity = RearWheelDrive.AngularVelocity * Dice.Range(0.15f, 0.3f);
        }

        if (playSound)
        {
            var delay = Dice.Range(playSoundDelay.X, playSoundDelay.Y);
            SfxManager.Instance.PlaySound(SfxManager.ClipType.szlabanCrack, 1, Dice.Range(0.85f, 1.15f), delay);
        }

        TriggerEnterEvent.Invoke();
        Enabled = false;
        foreach (var related in relatedKinematics)
            related.OrNull()?.Wake();

        relatedSceneObjects.SetAllActive(true);
        disableSceneObjects.SetAllActive(false);
    }
}
