namespace Vaulters.Publisher.Seams;

/// <summary>Where the publisher's code finds whatever stands behind each seam. The host installs these before the first scene.</summary>
public static class Outside
{
    private static readonly Dictionary<Type, object> Installed = [];

    public static void Install<TSeam>(TSeam service) where TSeam : class => Installed[typeof(TSeam)] = service;

    /// <summary>For a service that the caller can do without.</summary>
    public static TSeam? Find<TSeam>() where TSeam : class => (TSeam?)Installed.GetValueOrDefault(typeof(TSeam));

    public static TSeam Get<TSeam>() where TSeam : class =>
        Find<TSeam>() ?? throw new InvalidOperationException($"No {typeof(TSeam).Name} is installed.");
}
