/*
 * Builds the text given to the compiler: the version line, a define for each chosen feature, then
 * the file with its includes pasted in.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vaulters.Desktop.OpenGl;

/// <summary>Puts a shader's text together from the packaged files.</summary>
internal static partial class ShaderSource
{
    public static string Read(string file, ShaderFeatures features)
    {
        // GLSL wants the version before all but comments and blanks, so the files must not carry
        // their own.
        var text = new StringBuilder("#version 330 core\n");
        if (file.EndsWith(".vert", StringComparison.Ordinal))
            text.Append("#define VERTEX\n");
        // None is zero and drops out here. SoftShadows becomes SOFT_SHADOWS.
        foreach (var feature in Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0))
            text.Append($"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        return text.Append(WithIncludes(file)).ToString();
    }

    private static string WithIncludes(string file)
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(Paths.Packaged, "shaders", file));
            // Included files are expanded the same way, so includes must not form a circle.
            return Include().Replace(text, include => WithIncludes(include.Groups[1].Value));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DisplayException($"The shader {file} cannot be read: {error.Message}");
        }
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
