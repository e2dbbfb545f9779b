namespace Vaulters.Engine.Text;

/// <summary>The scripts whose letters change shape and place with their neighbours, so that a whole run is given to the shaper.</summary>
internal static class Scripts
{
    private const char ZeroWidthNonJoiner = '\u200C';
    private const char ZeroWidthJoiner = '\u200D';

    /// <summary>The end of the run of one shaped script that starts at an index; the index itself when none starts there.</summary>
    public static int ShapedRunEnd(string text, int start)
    {
        var script = start < text.Length ? ScriptOf(text[start]) : 0;
        if (script == 0)
            return start;
        var end = start + 1;
        while (end < text.Length && (ScriptOf(text[end]) == script || text[end] is ZeroWidthNonJoiner or ZeroWidthJoiner))
            end++;
        return end;
    }

    /// <summary>0 for a script drawn letter by letter.</summary>
    private static int ScriptOf(char character) => character switch
    {
        >= '\u0900' and <= '\u097F' or >= '\uA8E0' and <= '\uA8FF' => 1, // Devanagari
        >= '\u0E01' and <= '\u0E5B' => 2, // Thai
        _ => 0,
    };
}
