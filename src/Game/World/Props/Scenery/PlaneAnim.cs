/*
 * The loop in PassingScenery calls StartAnim after each wait, which shows the visual, turns the
 * plane, plays the clip and starts the sequence that hides it again. OnStart hides it until the
 * first pass.
 */
namespace Vaulters.World;

/// <summary>A plane that crosses the sky on a new heading each time, in every third run.</summary>
public sealed class PlaneAnim : PassingScenery
{
    private const int RunsPerAppearance = 3;
    private const float ClipSpeed = 0.66f;
    private const float WidestHeading = 275;

    private Visual? rend;

    protected override (float Least, float Most) Pause => (0, 2);

    public override void StartAnim()
    {
        rend?.Enabled = true;
        Transform.LocalEuler = new Vector3(0, Dice.Range(0, WidestHeading), 0);
        Anim.Play();
        StartSequence(HideAfterPass());
    }

    protected override void OnStart()
    {
        base.OnStart();
        Anim[ClipName].Speed = ClipSpeed;
        rend = GetInChildren<Visual>();
        rend?.Enabled = false;
    }

    public override void HandleGameplayStart()
    {
        // Counts of 3 and 6 pass, 4 and 5 do not. Without the base call no loop starts, so the
        // plane stays hidden.
        if (GameManager.Instance.AttemptsCounter % RunsPerAppearance == 0)
            base.HandleGameplayStart();
    }

    private IEnumerable<Wait> HideAfterPass()
    {
        yield return Wait.Seconds(Anim.Default.Length);
        rend?.Enabled = false;
    }
}
