namespace Vaulters.Engine.Text;

/// <summary>What Unicode says about a character's direction and joining.</summary>
public static partial class CharacterData
{
    private const int ValueBits = 8;
    private const int ValueMask = (1 << ValueBits) - 1;
    private const int FormsPerLetter = 4;

    public static BidiClass BidiClassOf(int codePoint) => (BidiClass)ValueAt(BidiClassRuns, codePoint);

    internal static Joining JoiningOf(int codePoint) => (Joining)ValueAt(JoiningRuns, codePoint);

    /// <summary>What is drawn for the character in right-to-left text: for most, itself.</summary>
    internal static int MirrorImageOf(int codePoint) =>
        IndexIn(Mirrored, codePoint) is >= 0 and var index ? MirrorImages[index] : codePoint;

    /// <summary>A number that an opening bracket shares with its closing one; -1 for any other character.</summary>
    internal static int BracketPairOf(int codePoint, out bool opens)
    {
        // The two old angle brackets are canonically the same as the CJK ones.
        codePoint = codePoint switch { '\u2329' => '\u3008', '\u232A' => '\u3009', _ => codePoint };
        int pair = IndexIn(OpeningBrackets, codePoint);
        opens = pair >= 0;
        return opens || codePoint > char.MaxValue ? pair : ClosingBrackets.IndexOf((char)codePoint);
    }

    /// <summary>The letter's presentation form, or the letter itself where it has no such form.</summary>
    internal static char FormOf(char letter, bool joinsPrevious, bool joinsNext)
    {
        int index = IndexIn(ShapedLetters, letter);
        char form = index < 0 ? '\0' : LetterForms[index * FormsPerLetter + (joinsPrevious ? 1 : 0) + (joinsNext ? 2 : 0)];
        return form == '\0' ? letter : form;
    }

    private static int IndexIn(ReadOnlySpan<char> sorted, int codePoint) =>
        codePoint > char.MaxValue ? -1 : Math.Max(-1, sorted.BinarySearch((char)codePoint));

    /// <summary>No value fills its byte, so the search always misses and lands just past the run.</summary>
    private static int ValueAt(ReadOnlySpan<int> runs, int codePoint) =>
        runs[~runs.BinarySearch(codePoint << ValueBits | ValueMask) - 1] & ValueMask;
}
