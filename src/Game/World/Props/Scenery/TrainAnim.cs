namespace Vaulters.World;

/// <summary>A train that comes by every few seconds, at a new speed each time.</summary>
public sealed class TrainAnim : PassingScenery
{
    protected override (float Least, float Most) Pause => (3, 10);

    public override void StartAnim()
    {
        Anim[ClipName].Speed = Dice.Range(0.5f, 1);
        Anim.Play();
    }
}
