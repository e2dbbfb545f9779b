namespace Vaulters.Engine.Text;

/// <summary>
/// Finds where a line of Thai may break. Thai puts no spaces between words, so a run of Thai letters is cut into the words of a list
/// (assets/Localization/thai-words.txt, the words of the game's own texts): the cut that leaves the fewest letters outside any word,
/// then the one of fewest pieces. Letters that no word covers stay together, and never break inside a syllable.
/// </summary>
public static class ThaiWords
{
    private const string ListFile = "thai-words.txt";
    private const char RepetitionMark = '\u0E46';

    private static (HashSet<string> Words, int Longest)? list;

    /// <summary>Adds, in order, the indices inside a text where a Thai word begins that a line may begin with.</summary>
    public static void FindStarts(string text, List<int> into)
    {
        for (var end = 0; NextRun(text, end, out var start, out end);)
        {
            foreach (var piece in Cut(text, start, end))
            {
                if (piece.Start > start)
                    into.Add(piece.Start);
            }
        }
    }

    /// <summary>The runs of Thai letters in a text that no word of the list covers, for a check of the texts.</summary>
    public static IEnumerable<string> Unknown(string text)
    {
        for (var end = 0; NextRun(text, end, out var start, out end);)
        {
            foreach (var piece in Cut(text, start, end).Where(piece => !piece.IsWord))
                yield return text[piece.Start..piece.End];
        }
    }

    /// <summary>Reads the list anew from a folder; for tests.</summary>
    internal static void Load(string path) => list = Read(path);

    /// <summary>Finds the first run of Thai letters at or after an index: its first letter, and the index past its last.</summary>
    private static bool NextRun(string text, int from, out int start, out int end)
    {
        start = from;
        while (start < text.Length && !IsThai(text[start]))
            start++;
        end = start;
        while (end < text.Length && IsThai(text[end]))
            end++;
        return start < text.Length;
    }

    private static bool IsThai(char character) => character is >= '\u0E01' and <= '\u0E5B';

    /// <summary>A vowel sign or tone mark that belongs to the letter before it, or a vowel written after its consonant.</summary>
    private static bool FollowsItsLetter(char character) =>
        character is '\u0E30' or '\u0E31' or '\u0E32' or '\u0E33' or >= '\u0E34' and <= '\u0E3A' or '\u0E45' or '\u0E46'
            or >= '\u0E47' and <= '\u0E4E';

    /// <summary>A vowel written before the consonant that it follows in speech.</summary>
    private static bool Leads(char character) => character is >= '\u0E40' and <= '\u0E44';

    private static bool MayBreakAt(string text, int index) => !FollowsItsLetter(text[index]) && !Leads(text[index - 1]);

    private static List<(int Start, int End, bool IsWord)> Cut(string text, int start, int end)
    {
        var (words, longest) = list ??= Read(Path.Combine(Paths.Packaged, "Localization", ListFile));
        var length = end - start;
        // For each place in the run: the letters left outside words and the pieces so far, and where its last piece began.
        var cost = new (int Unknown, int Pieces)[length + 1];
        var from = new (int Start, bool IsWord)[length + 1];
        Array.Fill(cost, (int.MaxValue, int.MaxValue));
        cost[0] = (0, 0);
        for (var i = 0; i < length; i++)
        {
            if (cost[i].Unknown == int.MaxValue)
                continue;
            for (var size = Math.Min(longest, length - i); size > 0; size--)
            {
                if (words.Contains(text.Substring(start + i, size)))
                    Offer(i, WithRepeats(i + size), isWord: true);
            }
            var next = i + 1;
            while (next < length && !MayBreakAt(text, start + next))
                next++;
            Offer(i, next, isWord: false);
        }

        List<(int Start, int End, bool IsWord)> pieces = [];
        for (var at = length; at > 0; at = from[at].Start)
        {
            var (first, isWord) = from[at];
            // Letters outside words stay with the unknown letters next to them.
            if (!isWord && pieces.Count > 0 && !pieces[^1].IsWord)
                pieces[^1] = (start + first, pieces[^1].End, false);
            else
                pieces.Add((start + first, start + at, isWord));
        }
        pieces.Reverse();
        return pieces;

        // The repetition mark says the word again, and goes with it.
        int WithRepeats(int j)
        {
            while (j < length && text[start + j] == RepetitionMark)
                j++;
            return j;
        }

        void Offer(int i, int j, bool isWord)
        {
            if (j < length && !MayBreakAt(text, start + j))
                return;
            var candidate = (cost[i].Unknown + (isWord ? 0 : j - i), cost[i].Pieces + 1);
            if (candidate.CompareTo(cost[j]) >= 0)
                return;
            cost[j] = candidate;
            from[j] = (i, isWord);
        }
    }

    private static (HashSet<string>, int) Read(string path)
    {
        HashSet<string> words = [.. File.ReadLines(path).Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != '#')];
        return (words, words.Count == 0 ? 0 : words.Max(word => word.Length));
    }
}
