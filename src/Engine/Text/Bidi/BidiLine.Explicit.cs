/*
 * Turns the embedding, override and isolate controls of a line into a level and a working class
 * for each character. ResolveExplicitLevels makes one pass over original, and the top entry of an
 * EmbeddingStack gives the level and override in force. The pass reads BaseLevel and isolateEnds,
 * so the constructor fills both first; FindIsolatingRuns then splits the line by the levels
 * written here.
 */
using static Vaulters.Engine.Text.BidiClass;

namespace Vaulters.Engine.Text;

public sealed partial class BidiLine
{
    /// <summary>X1 to X9.</summary>
    private void ResolveExplicitLevels()
    {
        var embeddings = new EmbeddingStack(BaseLevel);
        for (int index = 0; index < original.Length; index++)
        {
            BidiClass kind = original[index];
            // A PDI closes its isolate before its level is read, and an initiator opens one after,
            // so both take the level of the text around the isolate.
            if (kind == PDI)
                embeddings.CloseIsolate();

            levels[index] = kind switch
            {
                LRE or RLE or LRO or RLO or PDF or BN => Removed,
                B => BaseLevel,
                _ => embeddings.Level,
            };
            classes[index] = embeddings.Override ?? kind;

            if (OpensIsolate(kind))
                embeddings.OpenIsolate(kind == RLI || (kind == FSI && StartsRightToLeft(index + 1, isolateEnds[index])));
            else if (kind is LRE or RLE or LRO or RLO)
                embeddings.OpenEmbedding(kind is RLE or RLO, overrides: kind is LRO or RLO);
            else if (kind == PDF)
                embeddings.CloseEmbedding();
        }
    }

    /// <summary>The open embeddings and isolates. Those beyond the deepest level are only counted, so that their ends match up.</summary>
    private sealed class EmbeddingStack(int baseLevel)
    {
        private const int DeepestLevel = 125;

        private readonly Stack<(int Level, BidiClass? Override, bool IsIsolate)> open = new([(baseLevel, null, false)]);
        private int validIsolates;
        private int overflowIsolates;
        private int overflowEmbeddings;

        public int Level => open.Peek().Level;

        public BidiClass? Override => open.Peek().Override;

        public void OpenEmbedding(bool rightToLeft, bool overrides)
        {
            // Inside an overflowing isolate no embedding is counted, because the PDI that ends the
            // isolate ends them too.
            if (!TryOpen(rightToLeft, overrides, isIsolate: false) && overflowIsolates == 0)
                overflowEmbeddings++;
        }

        public void OpenIsolate(bool rightToLeft)
        {
            if (TryOpen(rightToLeft, overrides: false, isIsolate: true))
                validIsolates++;
            else
                overflowIsolates++;
        }

        public void CloseEmbedding()
        {
            if (overflowIsolates > 0)
                return;

            if (overflowEmbeddings > 0)
                overflowEmbeddings--;
            else if (open.Count > 1 && !open.Peek().IsIsolate)
                open.Pop();
        }

        public void CloseIsolate()
        {
            if (overflowIsolates > 0)
            {
                overflowIsolates--;
            }
            else if (validIsolates > 0)
            {
                // Embeddings left open inside the isolate end with it. As validIsolates is above
                // zero, an isolate entry is on the stack and the loop stops there.
                while (!open.Peek().IsIsolate)
                    open.Pop();
                open.Pop();
                validIsolates--;
                overflowEmbeddings = 0;
            }
        }

        private bool TryOpen(bool rightToLeft, bool overrides, bool isIsolate)
        {
            // The next odd level for right to left, the next even one for left to right: from 1
            // these are 3 and 2.
            int level = rightToLeft ? (Level + 1) | 1 : (Level + 2) & ~1;
            bool fits = level <= DeepestLevel && overflowIsolates == 0 && overflowEmbeddings == 0;
            if (fits)
                open.Push((level, overrides ? DirectionOf(level) : null, isIsolate));
            return fits;
        }
    }
}
