namespace Vaulters.Engine.Scenes;

/// <summary>Builds objects that exist only to be cloned: they lie in no loaded scene and never get a callback.</summary>
public static class Template
{
    public static T Build<T>(Func<T> build) => Stage.BuildInto(new Scene("Template"), build);
}
