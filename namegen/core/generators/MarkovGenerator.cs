/*
 * Invents one word by walking a letter chain. Generate draws a starting string, then keeps drawing
 * the next letter by the last m_order letters, until it draws the end marker or finds no entry for
 * them. Both kinds of draw go through WeightedRandom. The tables are normalised copies made by
 * ToGenerator, but the Random is the builder's own, so generators from one builder advance the
 * same sequence.
 */
namespace DizizoRuzuzuved.Scripts.Generators;

public sealed partial class MarkovGeneratorBuilder
{
    private sealed class MarkovGenerator(
        Random random, int order, (string, float)[] startingStrings, Dictionary<string, (char, float)[]> productions)
        : IGenerator
    {
        private readonly Random m_random = random;
        private readonly int m_order = order;
        private readonly (string, float)[] m_startingStrings = startingStrings;

        // Looked up by span, so that a word costs one string and not one a letter.
        private readonly Dictionary<string, (char, float)[]>.AlternateLookup<ReadOnlySpan<char>> m_productions =
            productions.GetAlternateLookup<ReadOnlySpan<char>>();

        public string Generate()
        {
            var start = WeightedRandom(m_startingStrings);
            Span<char> word = start.Length <= 32 ? stackalloc char[32] : new char[start.Length];
            start.CopyTo(word);
            var length = start.Length;

            // A start shorter than the order is a whole taught word and is returned as it stands;
            // without the length test the slice would begin below zero.
            while (length >= m_order && m_productions.TryGetValue(word[(length - m_order)..length], out var successors))
            {
                var letter = WeightedRandom(successors);
                if (letter == EndMarker)
                    break;
                if (length == word.Length)
                    word = Doubled(word);
                word[length++] = letter;
            }

            return new string(word[..length]);
        }

        private static char[] Doubled(ReadOnlySpan<char> buffer)
        {
            var larger = new char[buffer.Length * 2];
            buffer.CopyTo(larger);
            return larger;
        }

        private T WeightedRandom<T>((T Item, float Weight)[] items)
        {
            if (items.Length == 0)
                throw new InvalidOperationException("The generator was taught no words.");

            var remainder = m_random.NextDouble();
            // With weights 0.5, 0.25 and 0.25, a draw of 0.6 leaves 0.1 after the first item and
            // falls below zero at the second, which is returned.
            foreach (var (item, weight) in items)
            {
                remainder -= weight;
                if (remainder <= 0)
                    return item;
            }

            // Rounded weights can add up to slightly less than 1.
            return items[^1].Item;
        }
    }
}
