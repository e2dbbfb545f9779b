using Tavrel.UI;

namespace Vaulters.Content.Screens;

/// <summary>Shows some of the shared texts of "Main" in a product's own words, once every text of the scene has been made.</summary>
internal sealed class Rewording : Component
{
    /// <summary>Each first key is shown as its second. A text is found by its key, which names the object that shows it.</summary>
    public IReadOnlyList<(string Shared, string Own)> keys = [];

    protected override void OnStart()
    {
        var labels = Stage.FindAll<Label>(includeInactive: true).ToLookup(label => label.Owner.Name);
        foreach (var (shared, own) in keys)
        {
            foreach (var label in labels[shared])
                label.SetText(own);
        }
    }
}
