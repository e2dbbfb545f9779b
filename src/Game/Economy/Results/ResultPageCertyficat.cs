/*
 * Shows the checkmarks of earlier passes at once, then brings in the newest with a timed stamp.
 * OnCreate turns the loop count into an index: 3 loops give id 2, so marks 0 and 1 stand and mark
 * 2 is stamped.
 */
namespace Vaulters.Economy;

/// <summary>A certificate with one checkmark for each completed pass through the level list; the newest is stamped on.</summary>
public sealed class ResultPageCertyficat : Component
{
    private const float SecondsBeforeClearing = 0.3f;
    private const float SecondsBeforeStamp = 0.2f;
    private const float StampSeconds = 1.5f;

    public List<Image> checkmarks = [];
    public List<SceneObject> stempelAnim = [];

    /// <summary>Goes just before the stamp comes down.</summary>
    public SceneObject? toDisable;

    public SceneObject container = null!;

    public void ShowStempel(int id)
    {
        // Keeps Stamp within checkmarks; stempelAnim is read with the same id and needs an entry
        // for it too.
        if (id < checkmarks.Count)
            StartSequence(Stamp(id));
    }

    protected override void OnCreate()
    {
        ShowCheckmarks(0);
        if (LevelSelectController.Instance.TotalLoopCount is > 0 and var loops)
            ShowStempel(loops - 1);
    }

    private void ShowCheckmarks(int count)
    {
        stempelAnim.SetAllActive(false);
        foreach (var (index, checkmark) in checkmarks.Index())
            checkmark.Owner.SetActive(index < count);
    }

    private IEnumerable<Wait> Stamp(int id)
    {
        container.SetActive(true);
        ShowCheckmarks(id);
        yield return Wait.Seconds(SecondsBeforeClearing);
        toDisable?.SetActive(false);
        yield return Wait.Seconds(SecondsBeforeStamp);

        stempelAnim[id].SetActive(true);
        checkmarks[id].Owner.SetActive(true);
        // The mark's object is active but its image waits, so that the stamp animation plays out
        // before the image appears.
        checkmarks[id].Enabled = false;
        yield return Wait.Seconds(StampSeconds);
        checkmarks[id].Enabled = true;
    }
}
