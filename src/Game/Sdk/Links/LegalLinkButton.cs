namespace Vaulters.Sdk;

/// <summary>Makes the button on its object open an address, or hides it when there is none.</summary>
public abstract class LegalLinkButton : Component
{
    /// <summary>Hidden along with the button.</summary>
    public List<SceneObject> contents = [];

    [RunTime] public string urlToOpen = "";

    protected abstract string ConfiguredUrl { get; }

    protected override void OnStart()
    {
        urlToOpen = ConfiguredUrl;
        if (urlToOpen.Length > 0)
        {
            Require<Button>().Clicked.AddListener(() => UrlOpener.Open(urlToOpen));
            return;
        }

        contents.ForEach(content => content.SetActive(false));
        Owner.SetActive(false);
    }
}
