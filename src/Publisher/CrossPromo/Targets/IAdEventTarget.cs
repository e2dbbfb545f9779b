namespace Tavrel.CrossPromo;

/// <summary>What impression and click targets share. Every catalogued class of either kind takes part.</summary>
public interface IAdEventTarget
{
    /// <summary>The highest is asked first.</summary>
    int Priority { get; }

    void Initialize()
    {
    }

    void Deinitialize()
    {
    }
}
