/*
 * Connects a panel of toggles to the switches in DebugController and shows it according to a
 * remote parameter. OnStart hides the panel, announces the current switches, binds the toggles and
 * then waits for the SDK binding; RefreshDebugUI afterwards reads the parameter and sets both the
 * panel and the debug state from it.
 */
using Utils;

namespace Vaulters.Run;

/// <summary>The on-screen debug panel, shown only when the remote configuration asks for it.</summary>
public sealed class DebugEnabler : Component
{
    public const string DebugParameterKey = "_GAME_DEBUG";

    private const int CoinsPerPress = 10000;

    public SceneObject debugPanel = null!;
    /// <summary>One for each <see cref="DebugValueType"/>, in its order.</summary>
    public Toggle[] debugToggles = [];

    public void SetDebugValue(DebugValueType type, bool value) => DebugController.SetDebugValue(type, value);

    public void AddCoins() => AddCoins(CoinsPerPress);

    public void AddCoins(int amount)
    {
        // A negative amount cast to uint would wrap to a huge one: -1 would become 4294967295.
        if (amount >= 0)
            CoinsManager.Instance.AddCoins((uint)amount, true, true);
    }

    public void RefreshDebugUI()
    {
        // Removes itself so that a later initialization event does not run it again; removing a
        // handler that is not attached does nothing.
        GlimPluginsBinding.InitializationEvent -= RefreshDebugUI;
        var state = RemoteValueController.GetParameter(DebugParameterKey, false);
        debugPanel.SetActive(state);
        DebugController.ChangeDebugState(state);
    }

    protected override void OnStart()
    {
        debugPanel.SetActive(false);
        DebugController.Init();
        foreach (var (index, toggle) in debugToggles.Index())
        {
            var type = (DebugValueType)index;
            // The state is set before the listener is added, so showing the current value does not
            // write it back.
            toggle.IsOn = DebugController.GetDebugValue(type);
            toggle.Changed.AddListener(isOn => SetDebugValue(type, isOn));
        }

        GlimPluginsBinding.WhenReady(RefreshDebugUI);
    }

    protected override void OnDestroy()
    {
        foreach (var toggle in debugToggles)
            toggle.Changed.RemoveAllListeners();

        GlimPluginsBinding.InitializationEvent -= RefreshDebugUI;
    }
}
