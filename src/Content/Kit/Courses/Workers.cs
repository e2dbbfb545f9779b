namespace Vaulters.Content.Kit;

/// <summary>
/// Models the independent pieces of a level on all the machine's cores, so that a returning player's first level is ready by the
/// time the menus are built. Every result keeps its place, so what is modelled on many threads is what one thread would model.
/// </summary>
internal static class Workers
{
    /// <summary>Models everything on the calling thread, one piece after another; a test compares the two.</summary>
    public static bool OnOneThread { get; set; }

    /// <summary>The results in the order of the items. The model must touch nothing but what it is given and returns.</summary>
    public static TResult[] Each<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> model)
    {
        var results = new TResult[items.Count];
        if (OnOneThread)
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
    public static Task<T> Start<T>(Func<T> model) => OnOneThread ? Task.FromResult(model()) : Task.Run(model);

    /// <inheritdoc cref="Start{T}"/>
    public static Task Start(Action model) => Start(() =>
    {
        model();
        return true;
    });
}
