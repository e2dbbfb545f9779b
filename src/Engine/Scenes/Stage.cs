namespace Vaulters.Engine.Scenes;

/// <summary>The loaded scenes. Loads and unloads wait for the end of the frame, and then happen in the order they were asked for.</summary>
public static partial class Stage
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly Queue<Action> Requests = [];
    private static readonly Scene Persistent = Scene.Running("Persistent");
    private static readonly List<Scene> Scenes = [Scene.Running("")];
    private static Scene? underConstruction;

    /// <summary>Raised when a scene's objects exist and none of their callbacks has run.</summary>
    public static event Action<Scene>? SceneBuilt;

    /// <summary>Raised after a scene's creation callbacks and before its starts.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The scene that was loaded on its own; objects made in play go there.</summary>
    public static Scene Active => Scenes[0];

    public static IReadOnlyList<Scene> Loaded => Scenes;

    public static IReadOnlyCollection<string> RegisteredNames => Builders.Keys;

    internal static Scene Destination => underConstruction ?? Active;

    /// <summary>Whether a load waits for the end of this frame that replaces all loaded scenes.</summary>
    internal static bool IsReplacingScenes { get; private set; }

    /// <summary>Names a scene. The objects that <paramref name="build"/> makes without a parent become its roots.</summary>
    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>Replaces all loaded scenes.</summary>
    public static SceneLoad Load(string name)
    {
        IsReplacingScenes |= Builders.ContainsKey(name);
        return Request(() => LoadNow(name, additive: false));
    }

    public static SceneLoad LoadAdditive(string name) => Request(() => LoadNow(name, additive: true));

    /// <summary>Unloads a scene that was added; does nothing when it is not loaded.</summary>
    public static SceneLoad Unload(string name) => Request(() =>
    {
        if (GetScene(name) is { } scene && scene != Active)
        {
            scene.DestroyObjects();
            Scenes.Remove(scene);
        }
    });

    public static Scene? GetScene(string name) => Scenes.Find(scene => scene.Name == name);

    /// <summary>Makes an object a root that outlives scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject kept) => kept.Transform.Move(null, Persistent, keepWorldPose: true);

    /// <summary>Carries out the waiting loads. The frame loop does so; start-up also does, for the first scene.</summary>
    public static void ApplyLoads()
    {
        while (Requests.TryDequeue(out var request))
            request();
        IsReplacingScenes = false;
    }

    /// <summary>
    /// Carries out the loads asked for so far. Those that their scenes ask for while they are built wait for the end of the next
    /// frame, as they would in play.
    /// </summary>
    public static void ApplyLoadsAskedSoFar()
    {
        IsReplacingScenes = false;
        for (var asked = Requests.Count; asked > 0; asked--)
            Requests.Dequeue()();
    }

    /// <summary>Runs a builder so that its objects go to the given scene.</summary>
    internal static T BuildInto<T>(Scene scene, Func<T> build)
    {
        var outer = underConstruction;
        underConstruction = scene;
        try
        {
            return build();
        }
        finally
        {
            underConstruction = outer;
        }
    }

    internal static void DestroyEverything()
    {
        UnloadAll();
        Persistent.DestroyObjects();
    }

    private static SceneLoad Request(Action work)
    {
        var load = new SceneLoad();
        Requests.Enqueue(() =>
        {
            Faults.Guard(work);
            load.IsDone = true;
        });
        return load;
    }

    private static void LoadNow(string name, bool additive)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            LogConsole.Error($"There is no scene named '{name}'.");
            return;
        }

        if (!additive)
            UnloadAll();

        var scene = new Scene(name);
        BuildInto(scene, () =>
        {
            build();
            return scene;
        });

        if (!additive)
        {
            // What the old scenes' last callbacks made has had no scene to go to but this stand-in.
            Active.DestroyObjects();
            Scenes.Clear();
            Time.MarkLevelLoad();
        }

        Scenes.Add(scene);
        Faults.Raise(SceneBuilt, scene);
        scene.Wake();
        Faults.Raise(SceneLoaded, scene);
    }

    private static void UnloadAll()
    {
        // Added scenes go first: their objects lean on the managers of the active one.
        for (var i = Scenes.Count - 1; i >= 0; i--)
            Scenes[i].DestroyObjects();
        Scenes.Clear();
        Scenes.Add(Scene.Running(""));
    }
}
