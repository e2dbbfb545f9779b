namespace Vaulters.Ui;

/// <summary>Taps the button on its object when a key goes down.</summary>
public sealed class ButtonKey : Component
{
    /// <summary>A shortcut for designers; a built game ignores it.</summary>
    public bool useOnlyInEditor = true;

    public Key key = Key.None;

    public void DoButtonAction() => Get<Button>()?.Clicked.Invoke();

    protected override void OnCreate() => Enabled &= !useOnlyInEditor;

    protected override void OnFrame()
    {
        if (key != Key.None && Keyboard.WasPressed(key))
            DoButtonAction();
    }
}
