using Quarrow.Glimline;

namespace Vaulters.Host.Offline;

/// <summary>The place for the next ad of one format: empty, loading or loaded.</summary>
public abstract class AdSlot(AdType format)
{
    /// <summary>A load has ended; tells whether it brought an ad.</summary>
    public event Action<bool>? LoadEnded;

    public AdType Format => format;

    public bool IsLoading { get; private set; }

    public bool IsLoaded { get; protected set; }

    public void Load()
    {
        if (IsLoading)
            return;

        IsLoading = true;
        MainThread.Post(() =>
        {
            IsLoading = false;
            IsLoaded = AdPlayer.Trouble != AdPlayer.NoFill;
            LoadEnded?.Invoke(IsLoaded);
        });
    }

    protected void Note(string name) => Journal.Write("ads", name, new { format = $"{format}" });
}
