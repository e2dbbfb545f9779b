namespace Vaulters.Modes;

/// <summary>A driver's nickname and flag, as its name tag shows them.</summary>
public sealed class PlayerParamsClass
{
    private const int NotComputed = -1;

    public string nick = "";
    public Sprite? flag;

    private int _isReady = NotComputed;

    /// <summary>It has a flag and a nickname. Worked out once.</summary>
    public bool IsReady
    {
        get
        {
            if (_isReady == NotComputed)
                _isReady = flag is not null && !string.IsNullOrEmpty(nick) ? 1 : 0;
            return _isReady == 1;
        }
    }
}
