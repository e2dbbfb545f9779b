namespace Vaulters.Run;

/// <summary>A gun that opens fire once its vehicle has jumped. It shoots against its own forward axis.</summary>
public sealed class MachineGun : Component
{
    private const int Rounds = 500;
    private const float JumpWatchInterval = 1;
    private const float FlashFadeRate = 32;

    public Bullet firstBullet = null!;
    public float shootInterval = 0.5f;
    public float firstShootdelay;
    /// <summary>Metres a second, on top of the vehicle's speed.</summary>
    public float shootingPower = 50;
    public RearWheelDrive myVehicle = null!;
    /// <summary>Carries a <see cref="SpriteVisual"/>.</summary>
    public Transform muzzleFlashTrans = null!;

    private Bullet[] ammo = [];
    private SpriteVisual muzzleFlashSprite = null!;

    protected override void OnStart()
    {
        firstBullet.Transform.SetParent(null);
        firstBullet.Owner.SetActive(false);
        ammo = [firstBullet, .. Enumerable.Range(1, Rounds - 1).Select(_ => firstBullet.Owner.Clone().Require<Bullet>())];
        muzzleFlashSprite = muzzleFlashTrans.Require<SpriteVisual>();
        muzzleFlashSprite.Enabled = false;
        StartSequence(ShootingCor());
    }

    // The bullets lie outside the vehicle, and would pile up as the player tries one vehicle after another.
    protected override void OnDestroy()
    {
        foreach (var bullet in ammo)
            bullet.OrNull()?.Owner.Destroy();
    }

    private IEnumerable<Wait> ShootingCor()
    {
        do
        {
            yield return Wait.Seconds(JumpWatchInterval);
        }
        while (!myVehicle.IsAfterJump);

        yield return Wait.Seconds(firstShootdelay);
        foreach (var bullet in ammo)
        {
            var nextShot = Time.Now + shootInterval;
            Fire(bullet);
            yield return Wait.Seconds(shootInterval / 2);
            do
            {
                muzzleFlashSprite.colour = Colour.Blend(muzzleFlashSprite.colour, Colour.White.WithAlpha(0), Time.Delta * FlashFadeRate);
                yield return Wait.Frame;
            }
            while (Time.Now < nextShot);

            muzzleFlashSprite.Enabled = false;
            if (!Enabled)
                yield break;
        }
    }

    private void Fire(Bullet bullet)
    {
        bullet.Shoot(Transform.Rotation, Transform.Position, shootingPower + myVehicle.Rigid.Velocity.Length());
        muzzleFlashTrans.LocalEuler = new(0, 0, Dice.Range(0f, 360f));
        muzzleFlashSprite.colour = Colour.White;
        muzzleFlashSprite.Enabled = true;
    }
}
