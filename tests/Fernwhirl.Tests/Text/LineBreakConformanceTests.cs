/*
 * Parses each data line into code points and expected boundaries, runs one reused LineBreaker over
 * them and compares the two. FindBreaks fills one LineBreak per code point, describing the
 * boundary in front of it. Failing lines are gathered, at most fifteen, so that the single
 * assertion at the end can show them with the pass count.
 */
using Fernwhirl.Platform;
using Xunit.Abstractions;

namespace Fernwhirl.Tests.Text;

/// <summary>The line breaker against the Unicode Consortium's own conformance file, every line of it.</summary>
public sealed class LineBreakConformanceTests(ITestOutputHelper output)
{
    private const string TestFile = "/usr/share/unicode/auxiliary/LineBreakTest.txt";

    [SkippableFact]
    public void EveryLineOfLineBreakTestBreaksWhereTheFileSays()
    {
        Skip.IfNot(File.Exists(TestFile), $"{TestFile} is missing (Debian package unicode-data)");
        var breaker = new LineBreaker();
        var codes = new List<int>();
        var expected = new List<bool>();
        int total = 0, passed = 0;
        var failures = new List<string>();
        foreach (string line in File.ReadLines(TestFile))
        {
            // Drops the trailing remark; a line that is all remark becomes empty and is skipped.
            string body = line.Split('#')[0].Trim();
            if (body.Length == 0) continue;
            codes.Clear();
            expected.Clear();
            string[] tokens = body.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Tokens alternate: boundary, code point, boundary, ... ending with the (always ÷) end boundary.
            for (int t = 1; t < tokens.Length; t += 2)
            {
                // Entry i is the boundary before code point i. "× 0061 × 0020 ÷ 0062 ÷" gives the
                // codes 61, 20, 62 and the values false, false, true; the last sign is not read.
                expected.Add(tokens[t - 1] == "÷");
                codes.Add(Convert.ToInt32(tokens[t], 16));
            }
            total++;

            var result = new LineBreak[codes.Count];
            breaker.FindBreaks(codes.ToArray(), result);
            bool ok = true;
            // Starts at 1 because the boundary before the first character is the start of the
            // text. Any kind of break other than None counts as ÷.
            for (int i = 1; i < codes.Count; i++)
                ok &= (result[i] != LineBreak.None) == expected[i];
            if (ok) passed++;
            else if (failures.Count < 15)
                failures.Add($"{line}\n   got: {string.Join(' ', result.Select(r => r == LineBreak.None ? "×" : "÷"))}");
        }

        output.WriteLine($"LineBreakTest.txt: {passed} of {total} lines pass");
        Assert.True(passed == total, $"{passed} of {total} lines pass; first failures:\n{string.Join('\n', failures)}");
    }
}
