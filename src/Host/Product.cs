using Vaulters.Content.Products;
using Vaulters.Run;

namespace Vaulters.Host;

/// <summary>A running game, with or without a window. The game's state is process-wide, so a process starts only one.</summary>
public sealed class Product : IDisposable
{
    private const string FirstScene = "Main";

    private readonly DataFolder folder;

    private Product(DataFolder folder) => this.folder = folder;

    /// <summary>
    /// Opens the player's files, starts the services and loads the first scene. Frames are then run by <see cref="FrameLoop"/>.
    /// </summary>
    /// <exception cref="StartException">The options name no product, or its folder is in use or cannot keep progress.</exception>
    public static Product Start(StartOptions options)
    {
        var product = Open(options);
        product.LoadFirstScene();
        return product;
    }

    /// <summary>
    /// Opens the player's files and starts the services, which may begin modelling what the first scene shows on other threads.
    /// <see cref="LoadFirstScene"/> follows. A window that is to show the game says so in <see cref="App.HasWindow"/> first.
    /// </summary>
    /// <exception cref="StartException">The options name no product, or its folder is in use or cannot keep progress.</exception>
    public static Product Open(StartOptions options)
    {
        var variant = VariantNamed(options.Variant);
        var product = new Product(OpenFolder(options.DataDirectory, variant));

        using var context = MainThread.Enter();
        Dice.Seed(options.Seed ?? Random.Shared.Next());
        Services.Start();
        ProductCatalogue.Register(variant);

        // The first scene's screens are built before its objects can say which product this is, and some are built to suit it.
        MultiProjectTypeConfig.multiProjectType = variant;
        return product;
    }

    /// <summary>Quits as when the window closes: the game hears of it, and everything is saved.</summary>
    public void Dispose()
    {
        Quit();
        folder.Dispose();
    }

    /// <summary>Has the game hear that it ends, while what shows it is still there. Only the first call does anything.</summary>
    public static void Quit() => Lifecycle.Quit();

    /// <summary>Finds a mistake in the options before anything is opened. Gives the variant's name as the game writes it.</summary>
    /// <exception cref="StartException">The options name no variant that can be started.</exception>
    public static string Check(StartOptions options) => VariantNamed(options.Variant).ToString();

    /// <exception cref="StartException">No variant of that name can be started.</exception>
    private static MultiProjectTypeEnum VariantNamed(string name)
    {
        var variant = Variants.All.FirstOrDefault(row => row.Variant.ToString().Equals(name, StringComparison.OrdinalIgnoreCase))?.Variant;
        if (variant is { } named && ProductCatalogue.Variants.Contains(named))
            return named;

        var trouble = variant is null
            ? $"There is no variant '{name}'."
            : $"The variant {variant} has no scenes yet.";
        throw new StartException($"{trouble} These can be started: {string.Join(", ", ProductCatalogue.Variants)}.");
    }

    private static DataFolder OpenFolder(string? parent, MultiProjectTypeEnum variant)
    {
        parent ??= Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            App.ProductName);
        try
        {
            return DataFolder.Open(Path.GetFullPath(Path.Combine(parent, variant.ToString())));
        }
        catch (Exception trouble) when (trouble is DataFolderInUseException or DataFolderUnusableException)
        {
            throw new StartException(trouble.Message, trouble);
        }
    }

    /// <summary>
    /// Builds the first scene. When its interface covers the world, as the start logo does, the scenes that it asks for are built
    /// after the first frame has shown the interface, and a new player sees the game's face sooner.
    /// </summary>
    public void LoadFirstScene()
    {
        using var context = MainThread.Enter();
        Stage.SceneBuilt += TakeVariant;
        Stage.Load(FirstScene);
        Stage.ApplyLoadsAskedSoFar();
        if (!Camera.HiddenByInterface)
            Stage.ApplyLoads();
        Stage.SceneBuilt -= TakeVariant;

        static void TakeVariant(Scene scene) => MultiProjectTypeConfig.InitializeBeforeSceneLoad();
    }
}
