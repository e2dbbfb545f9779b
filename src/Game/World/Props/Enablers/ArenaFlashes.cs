namespace Vaulters.World;

/// <summary>Camera flashes in a crowd: from the start of the run, one random child shows at a time.</summary>
public sealed class ArenaFlashes : GameplayStartListener
{
    /// <summary>Seconds.</summary>
    public float flashInterval = 0.1f;

    private SceneObject[] childsObjs = [];

    protected override void OnStart()
    {
        base.OnStart();
        childsObjs = [.. Transform.Children.Select(child => child.Owner)];
        childsObjs.SetAllActive(false);
    }

    public override void HandleGameplayStart() => StartSequence(FlashForEver());

    private IEnumerable<Wait> FlashForEver()
    {
        while (childsObjs.Length > 0)
        {
            var flash = Dice.Pick(childsObjs);
            flash.SetActive(true);
            yield return Wait.Seconds(flashInterval);
            flash.SetActive(false);
        }
    }
}
