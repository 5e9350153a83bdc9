/*
 * Feeds the code points of each data line to one reused BidiResolver and compares the paragraph
 * level, the character levels and the visual order with that line's fields. Resolve fills the
 * levels, ResetLineEnd then adjusts the same span as if the text were one line, and Reorder runs
 * last on the levels of the characters that were not removed. Mismatches are collected instead of
 * thrown, so the final assertion can report the pass count with up to ten samples.
 */
using Fernwhirl.Platform;
using Xunit.Abstractions;

namespace Fernwhirl.Tests.Text;

/// <summary>The bidi resolver against the Unicode Consortium's own conformance file, every line of it.</summary>
public sealed class BidiConformanceTests(ITestOutputHelper output)
{
    private const string TestFile = "/usr/share/unicode/BidiCharacterTest.txt";

    [SkippableFact]
    public void EveryLineOfBidiCharacterTestResolvesAndReordersAsTheFileSays()
    {
        Skip.IfNot(File.Exists(TestFile), $"{TestFile} is missing (Debian package unicode-data)");
        var resolver = new BidiResolver();
        var codes = new List<int>();
        var levels = new byte[256];
        var order = new int[256];
        var visible = new List<int>();
        var visibleLevels = new List<byte>();
        int total = 0, passed = 0;
        var failures = new List<string>();
        foreach (string line in File.ReadLines(TestFile))
        {
            if (line.Length == 0 || line[0] == '#') continue;
            // Fields in order: code points in hex, direction, paragraph level, levels, visual
            // order.
            string[] fields = line.Split(';');
            codes.Clear();
            foreach (string hex in fields[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                codes.Add(Convert.ToInt32(hex, 16));
            int direction = int.Parse(fields[1]);
            int expectedParagraph = int.Parse(fields[2]);
            string[] expectedLevels = fields[3].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            string expectedOrder = fields[4].Trim();
            total++;

            // Both buffers start at 256 and grow together, so testing the length of one is enough.
            if (levels.Length < codes.Count)
            {
                levels = new byte[codes.Count * 2];
                order = new int[codes.Count * 2];
            }
            Span<byte> resolved = levels.AsSpan(0, codes.Count);
            // The file writes 2 where the direction is to be found from the text; the resolver
            // takes -1 for that.
            resolver.Resolve(codes.ToArray(), direction == 2 ? -1 : direction, resolved);
            resolver.ResetLineEnd(resolved, 0, codes.Count);

            bool ok = resolver.ParagraphLevel == expectedParagraph;
            for (int i = 0; ok && i < codes.Count; i++)
            {
                string want = expectedLevels[i];
                // An "x" stands for a character the algorithm removes, which the resolver marks
                // with Removed in place of a level.
                ok = want == "x" ? resolved[i] == BidiResolver.Removed : resolved[i] != BidiResolver.Removed && resolved[i] == int.Parse(want);
            }

            visible.Clear();
            visibleLevels.Clear();
            for (int i = 0; i < codes.Count; i++)
            {
                if (resolved[i] == BidiResolver.Removed) continue;
                visible.Add(i);
                visibleLevels.Add(resolved[i]);
            }
            // Reorder sees only the kept characters, so its results index the visible list and are
            // mapped back to file positions. With character 2 of five removed, visible is 0, 1, 3,
            // 4, and an order value of 2 means character 3.
            BidiResolver.Reorder(visibleLevels.ToArray(), order.AsSpan(0, visible.Count));
            string actualOrder = string.Join(' ', order.Take(visible.Count).Select(v => visible[v]));
            ok &= actualOrder == expectedOrder;
            if (ok) passed++;
            else if (failures.Count < 10) failures.Add($"{line}  => level {resolver.ParagraphLevel}, levels {string.Join(' ', resolved.ToArray().Select(l => l == BidiResolver.Removed ? "x" : l.ToString()))}, order {actualOrder}");
        }

        output.WriteLine($"BidiCharacterTest.txt: {passed} of {total} lines pass");
        Assert.True(passed == total, $"{passed} of {total} lines pass; first failures:\n{string.Join('\n', failures)}");
    }
}
