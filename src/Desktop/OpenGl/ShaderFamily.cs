namespace Vaulters.Desktop.OpenGl;

/// <summary>One shader in all its combinations of features, each compiled when first used.</summary>
internal sealed class ShaderFamily(string name)
{
    // The plain one is compiled at once, so that a broken file is reported at start-up and not in the middle of a run.
    private readonly Dictionary<ShaderFeatures, Shader> members = new() { [ShaderFeatures.None] = new(name, ShaderFeatures.None) };

    public Shader Use(ShaderFeatures features)
    {
        if (!members.TryGetValue(features, out var shader))
            members[features] = shader = new(name, features);
        shader.Use();
        return shader;
    }
}
