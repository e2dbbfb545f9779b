namespace Vaulters.Content.Kit;

/// <summary>
/// Models the independent pieces of a level on all the machine's cores, so that a level the player waits for is ready sooner.
/// Every result keeps its place, so what is modelled on many threads is what one thread would model.
/// </summary>
internal static class Workers
{
    private static readonly AsyncLocal<bool> IsAlone = new();

    /// <summary>
    /// Does the work with every piece on the calling thread, one after another: for work ahead while the player plays, which
    /// should leave the other cores to the picture, and for a test that compares the two.
    /// </summary>
    public static void OnOneThread(Action work)
    {
        var outer = IsAlone.Value;
        IsAlone.Value = true;
        try
        {
            work();
        }
        finally
        {
            IsAlone.Value = outer;
        }
    }

    /// <summary>The results in the order of the items. The model must touch nothing but what it is given and returns.</summary>
    public static TResult[] Each<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> model)
    {
        var results = new TResult[items.Count];
        if (IsAlone.Value)
        {
            for (var i = 0; i < items.Count; i++)
                results[i] = model(items[i]);
        }
        else
        {
            Parallel.For(0, items.Count, i => results[i] = model(items[i]));
        }

        return results;
    }

    /// <summary>Starts a piece that the caller waits for later, when it needs it.</summary>
    public static Task<T> Start<T>(Func<T> model) => IsAlone.Value ? Task.FromResult(model()) : Task.Run(model);

    /// <inheritdoc cref="Start{T}"/>
    public static Task Start(Action model) => Start(() =>
    {
        model();
        return true;
    });
}
