namespace Vaulters.Run;

public sealed partial class LineCreator
{
    private const char PartSeparator = '#';
    private const float SwitchOffPitch = 0.925f;

    /// <summary>The drawing of the last run. Kept for the process only.</summary>
    public static string SavedLastLines = "";
    /// <summary>The next start rebuilds that drawing. A win clears this, so that the next level starts empty.</summary>
    public static bool RevertLastLinesAndCreateIt;

    private readonly PrefsValue clearLinesValue = new("ClearLinesValue", false);

    /// <summary>The player wants an empty drawing after a failed run too.</summary>
    public bool ClearLines
    {
        get => clearLinesValue.ValueBool;
        set => clearLinesValue.ValueBool = value;
    }

    public void SetClearLines(bool state)
    {
        ClearLines = state;
        if (state)
            SavedLastLines = "";

        SfxManager.Instance.PlaySound(SfxManager.ClipType.buttonDown, 1, state ? 1 : SwitchOffPitch);
    }

    public void SaveLines()
    {
        if (ClearLines)
            return;

        SavedLastLines = string.Join(PartSeparator, lineParts.Where(part => part.completed).Select(part => part.GetStringValue()));
        RevertLastLinesAndCreateIt = true;
    }

    /// <summary>Rebuilds the drawing of the last run when that was asked for, and tells whether it did.</summary>
    public bool RevertLines()
    {
        var isWanted = RevertLastLinesAndCreateIt && SavedLastLines.Length > 0;
        RevertLastLinesAndCreateIt = false;
        if (!isWanted)
            return false;

        var texts = SavedLastLines.Split(PartSeparator);
        partIndex = Math.Min(texts.Length, lineParts.Length);
        for (var i = 0; i < lineParts.Length; i++)
        {
            lineParts[i].completed = i < partIndex;
            if (i < partIndex)
                lineParts[i].SetStringValue(texts[i]);
            else
                lineParts[i].Owner.SetActive(false);
        }

        SetToolsUsable(true);
        ResetPointerStartPos(lineParts[partIndex - 1]);
        currentDist = 0;
        ResumeDrawing();
        if (partIndex == lineParts.Length)
        {
            currentDist = maxPartHeight + 1;
            FinishDrawing();
        }

        return true;
    }
}
