namespace Vaulters.Engine.Objects;

/// <summary>An event with calls wired by the designer, which are cloned with it, and listeners added in play, which are not.</summary>
public abstract class WiredEventBase
{
    private protected readonly List<WiredCall> calls = [];

    public IReadOnlyList<WiredCall> Calls => calls;

    /// <summary>Wires a method, as in <c>onClick.Wire(manager.Collect)</c>.</summary>
    public void Wire(Action method) => calls.Add(new(method, []));

    /// <summary>Wires a method with a fixed argument, as in <c>onHit.Wire(sparks.SetActive, true)</c>.</summary>
    public void Wire<TArgument>(Action<TArgument> method, TArgument argument) => calls.Add(new(method, [argument]));

    private protected void InvokeCalls<T>(T value)
    {
        for (var i = 0; i < calls.Count; i++)
            calls[i].Invoke(value);
    }
}
