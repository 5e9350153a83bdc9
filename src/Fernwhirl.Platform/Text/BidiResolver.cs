/*
 * Turns bidi classes into embedding levels in passes over shared buffers: Resolve and
 * ResolveClasses fill original and codes, and ResolveTypes runs the rest. It matches isolates,
 * fixes the paragraph level, assigns explicit levels, then cuts the characters that are not
 * removed into level runs and resolves them one isolating sequence at a time: weak types, then
 * brackets, then neutrals. ResetLineEnd reads the classes and paragraph level left by the last
 * resolve, so call it before resolving another paragraph. Reorder is static and works from levels
 * alone.
 */
namespace Fernwhirl.Platform;

/// <summary>
/// The Unicode Bidirectional Algorithm (UAX #9) over one paragraph of code points: resolves each
/// character's embedding level, then per line resets trailing white space (L1) and gives the visual
/// order (L2). Buffers are kept between calls; not thread-safe.
/// </summary>
public sealed class BidiResolver
{
    /// <summary>Level given to characters that the algorithm removes (embedding controls, BN).</summary>
    public const byte Removed = 255;

    private const int MaxDepth = 125;
    private const int MaxBracketDepth = 63;

    /// <summary>
    /// Stays as given, because later steps must still recognise isolates, removed controls and NSM
    /// after an override has changed types.
    /// </summary>
    private BidiClass[] original = new BidiClass[64];
    private BidiClass[] types = new BidiClass[64];
    private byte[] levels = new byte[64];
    private byte[] explicitLevels = new byte[64];
    private int[] codes = new int[64];
    /// <summary>
    /// Text indexes of the characters that are not removed; the first keptCount are valid.
    /// runStarts holds positions in this list, while runOf is indexed by text index.
    /// </summary>
    private int[] kept = new int[64];
    private int[] matchingPdi = new int[64];
    private bool[] matchedPdi = new bool[64];
    private int[] runOf = new int[64];
    private int[] sequence = new int[64];
    private BidiClass[] seqTypes = new BidiClass[64];
    private readonly List<int> runStarts = new();
    private readonly List<(int Open, int Close)> pairs = new();
    private readonly Stack<(int Pair, int Position)> openers = new();
    private readonly (byte Level, sbyte Override, bool Isolate)[] stack = new (byte, sbyte, bool)[MaxDepth + 2];
    private int count;
    private int keptCount;

    /// <summary>The paragraph's embedding level from the last <see cref="Resolve"/>.</summary>
    public byte ParagraphLevel { get; private set; }

    /// <summary>
    /// Resolves the levels of a paragraph (one without paragraph separators inside, though one may end it).
    /// <paramref name="paragraphLevel"/> is 0 (left to right), 1 (right to left) or -1 to take it from the
    /// first strong character, falling back to <paramref name="fallbackLevel"/> when there is none.
    /// <paramref name="result"/> gets one level per code point, <see cref="Removed"/> for removed ones.
    /// </summary>
    public void Resolve(ReadOnlySpan<int> codePoints, int paragraphLevel, Span<byte> result, int fallbackLevel = 0)
    {
        count = codePoints.Length;
        Ensure(count);
        for (int i = 0; i < count; i++)
        {
            codes[i] = codePoints[i];
            original[i] = UnicodeData.BidiClassOf(codePoints[i]);
        }
        ResolveTypes(paragraphLevel, fallbackLevel, result);
    }

    /// <summary>As <see cref="Resolve"/>, from bidi classes directly (brackets then never pair).</summary>
    public void ResolveClasses(ReadOnlySpan<BidiClass> classes, int paragraphLevel, Span<byte> result)
    {
        count = classes.Length;
        Ensure(count);
        for (int i = 0; i < count; i++)
        {
            // Zero makes ResolveBrackets skip the lookup, and replaces codes left from an earlier
            // text that could otherwise pair.
            codes[i] = 0;
            original[i] = classes[i];
        }
        ResolveTypes(paragraphLevel, 0, result);
    }

    /// <summary>
    /// Rule L1 for one line [start, end) of the paragraph last resolved: segment and paragraph separators,
    /// and white space or isolate controls before them or at the line's end, return to the paragraph level.
    /// </summary>
    public void ResetLineEnd(Span<byte> result, int start, int end)
    {
        // Scanning backwards lets one flag tell whether only resettable or removed characters lie
        // between here and the line end or next separator. At paragraph level 0, an R and a final
        // space with levels 1 1 become 1 0.
        bool trailing = true;
        for (int i = end - 1; i >= start; i--)
        {
            BidiClass t = original[i];
            if (t is BidiClass.S or BidiClass.B)
            {
                result[i] = ParagraphLevel;
                trailing = true;
            }
            else if (t is BidiClass.WS or BidiClass.FSI or BidiClass.LRI or BidiClass.RLI or BidiClass.PDI)
            {
                if (trailing) result[i] = ParagraphLevel;
            }
            else if (IsRemovedClass(t))
            {
                // A removed character does not end the trailing stretch. It is written only if the
                // caller has put a level in place of Removed.
                if (trailing && result[i] != Removed) result[i] = ParagraphLevel;
            }
            else
            {
                trailing = false;
            }
        }
    }

    /// <summary>
    /// Rule L2: fills <paramref name="order"/> with the indexes 0..levels.Length-1 in visual order (left to
    /// right). Entries at <see cref="Removed"/> keep the level of what precedes them.
    /// </summary>
    public static void Reorder(ReadOnlySpan<byte> lineLevels, Span<int> order)
    {
        // With no odd level, lowestOdd stays 255 and the reversal loop does not run, so the order
        // is left to right.
        byte highest = 0, lowestOdd = byte.MaxValue;
        for (int i = 0; i < lineLevels.Length; i++)
        {
            order[i] = i;
            byte level = lineLevels[i];
            if (level == Removed) continue;
            if (level > highest) highest = level;
            if ((level & 1) == 1 && level < lowestOdd) lowestOdd = level;
        }

        // Deeper text is turned again by the outer passes: levels 1 2 2 1 give the order 0 2 1 3
        // after level 2 and 3 1 2 0 after level 1.
        for (int level = highest; level >= lowestOdd && level > 0; level--)
        {
            int i = 0;
            while (i < order.Length)
            {
                if (LevelAt(lineLevels, order[i]) < level)
                {
                    i++;
                    continue;
                }
                int j = i;
                while (j < order.Length && LevelAt(lineLevels, order[j]) >= level) j++;
                order[i..j].Reverse();
                i = j;
            }
        }
    }

    /// <summary>
    /// Looks back in text order, not visual order, so a removed entry moves with its predecessor;
    /// one with only removed entries before it counts as level 0.
    /// </summary>
    private static int LevelAt(ReadOnlySpan<byte> lineLevels, int index)
    {
        while (index > 0 && lineLevels[index] == Removed) index--;
        return lineLevels[index] == Removed ? 0 : lineLevels[index];
    }

    private void ResolveTypes(int paragraphLevel, int fallbackLevel, Span<byte> result)
    {
        Array.Copy(original, types, count);
        MatchIsolates();
        // Any value other than 0 or 1 means detection, which needs the isolates matched first.
        // Only the low bit of the fallback counts.
        ParagraphLevel = paragraphLevel is 0 or 1
            ? (byte)paragraphLevel
            : FirstStrong(0, count) switch { 1 => (byte)1, 0 => (byte)0, _ => (byte)(fallbackLevel & 1) };
        ExplicitLevels();
        // Sequences read their neighbours' explicit levels while resolved levels are written back.
        Array.Copy(levels, explicitLevels, count);

        keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            if (!IsRemovedClass(original[i]))
                kept[keptCount++] = i;
        }

        // Isolate matching on the kept characters only; removed ones are never isolates.
        BuildRuns();
        for (int r = 0; r < runStarts.Count; r++)
        {
            int first = kept[runStarts[r]];
            // The sequence of the matching initiator has already taken in this run; resolving it
            // alone would overwrite its levels using the wrong context.
            if (original[first] == BidiClass.PDI && IsMatchedPdi(first))
                continue;
            ResolveSequence(r);
        }

        byte previous = ParagraphLevel;
        for (int i = 0; i < count; i++)
        {
            if (IsRemovedClass(original[i]))
            {
                result[i] = Removed;
                levels[i] = previous;
            }
            else
            {
                result[i] = levels[i];
                previous = levels[i];
            }
        }
    }

    private bool IsMatchedPdi(int index) => matchedPdi[index];

    // BD9: each isolate initiator's matching PDI, or -1.
    private void MatchIsolates()
    {
        openers.Clear();
        for (int i = 0; i < count; i++)
        {
            matchingPdi[i] = -1;
            matchedPdi[i] = false;
            BidiClass t = original[i];
            if (t is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI)
            {
                openers.Push((i, 0));
            }
            else if (t == BidiClass.PDI && openers.Count > 0)
            {
                matchingPdi[openers.Pop().Pair] = i;
                matchedPdi[i] = true;
            }
            else if (t == BidiClass.B)
            {
                openers.Clear();
            }
        }
        openers.Clear();
    }

    // P2/P3 over [start, end): 0 for L, 1 for R or AL, -1 for none; isolated text is skipped.
    private int FirstStrong(int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            BidiClass t = original[i];
            if (t == BidiClass.L) return 0;
            if (t is BidiClass.R or BidiClass.AL) return 1;
            if (t is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI)
            {
                // An isolate without a PDI runs to the end, so nothing after it can count. A
                // matched one is skipped by moving to its PDI, which the loop then steps past.
                if (matchingPdi[i] < 0) return -1;
                i = matchingPdi[i];
            }
            else if (t == BidiClass.B)
            {
                return -1;
            }
        }
        return -1;
    }

    // X1-X8.
    private void ExplicitLevels()
    {
        int depth = 0;
        stack[0] = (ParagraphLevel, 0, false);
        // Openers refused for depth are counted, so that their closers do not pop an entry they
        // did not push.
        int overflowIsolates = 0, overflowEmbeddings = 0, validIsolates = 0;
        for (int i = 0; i < count; i++)
        {
            BidiClass t = original[i];
            switch (t)
            {
                case BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO:
                {
                    levels[i] = stack[depth].Level;
                    bool rtl = t is BidiClass.RLE or BidiClass.RLO;
                    // Next odd level for right to left, next even for left to right: from 0 these
                    // give 1 and 2, from 1 they give 3 and 2.
                    int next = rtl ? (stack[depth].Level + 1) | 1 : (stack[depth].Level + 2) & ~1;
                    if (next <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                    {
                        sbyte over = t switch { BidiClass.RLO => 1, BidiClass.LRO => -1, _ => 0 };
                        stack[++depth] = ((byte)next, over, false);
                    }
                    else if (overflowIsolates == 0)
                    {
                        overflowEmbeddings++;
                    }
                    break;
                }
                case BidiClass.RLI or BidiClass.LRI or BidiClass.FSI:
                {
                    // The initiator takes the level outside, as its PDI will, which lets
                    // ResolveSequence join the text on both sides.
                    levels[i] = stack[depth].Level;
                    ApplyOverride(i, stack[depth].Override);
                    bool rtl = t == BidiClass.RLI;
                    // FSI takes its direction from its own content, up to its PDI or the end;
                    // content with no strong character gives left to right.
                    if (t == BidiClass.FSI)
                        rtl = FirstStrong(i + 1, matchingPdi[i] < 0 ? count : matchingPdi[i]) == 1;
                    int next = rtl ? (stack[depth].Level + 1) | 1 : (stack[depth].Level + 2) & ~1;
                    if (next <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0)
                    {
                        validIsolates++;
                        stack[++depth] = ((byte)next, 0, true);
                    }
                    else
                    {
                        overflowIsolates++;
                    }
                    break;
                }
                case BidiClass.PDI:
                    if (overflowIsolates > 0)
                    {
                        overflowIsolates--;
                    }
                    else if (validIsolates > 0)
                    {
                        // Embeddings left open inside the isolate end with it, both the refused
                        // ones and those still on the stack. validIsolates above 0 guarantees that
                        // the search finds an isolate entry.
                        overflowEmbeddings = 0;
                        while (!stack[depth].Isolate) depth--;
                        depth--;
                        validIsolates--;
                    }
                    levels[i] = stack[depth].Level;
                    ApplyOverride(i, stack[depth].Override);
                    break;
                case BidiClass.PDF:
                    levels[i] = stack[depth].Level;
                    // Within a refused isolate PDF does nothing, and elsewhere it cannot close an
                    // isolate entry.
                    if (overflowIsolates > 0) { }
                    else if (overflowEmbeddings > 0) overflowEmbeddings--;
                    else if (!stack[depth].Isolate && depth > 0) depth--;
                    break;
                case BidiClass.B:
                    levels[i] = ParagraphLevel;
                    break;
                default:
                    levels[i] = stack[depth].Level;
                    if (t != BidiClass.BN) ApplyOverride(i, stack[depth].Override);
                    break;
            }
        }
    }

    /// <summary>
    /// Override 1 forces R, -1 forces L and 0 leaves the class. An overridden bracket is no longer
    /// ON, so ResolveBrackets passes it over.
    /// </summary>
    private void ApplyOverride(int i, sbyte over)
    {
        if (over > 0) types[i] = BidiClass.R;
        else if (over < 0) types[i] = BidiClass.L;
    }

    private static bool IsRemovedClass(BidiClass t) =>
        t is BidiClass.RLE or BidiClass.LRE or BidiClass.RLO or BidiClass.LRO or BidiClass.PDF or BidiClass.BN;

    // X10: level runs over the kept characters; runOf maps a kept position to its run.
    private void BuildRuns()
    {
        runStarts.Clear();
        for (int k = 0; k < keptCount; k++)
        {
            // Comparing with the previous kept character, not the previous text index, keeps a
            // removed control from splitting a run.
            if (k == 0 || explicitLevels[kept[k]] != explicitLevels[kept[k - 1]])
                runStarts.Add(k);
            runOf[kept[k]] = runStarts.Count - 1;
        }
    }

    private int RunEnd(int run) => run + 1 < runStarts.Count ? runStarts[run + 1] : keptCount;

    /// <summary>
    /// Gathers the isolating run sequence that starts at firstRun and writes its final levels. For
    /// L LRI R PDI L at paragraph level 0 the explicit levels are 0 0 2 0 0: the outer two runs
    /// form one sequence and the R is resolved by itself.
    /// </summary>
    private void ResolveSequence(int firstRun)
    {
        // Chain the level runs joined by matched isolate initiators and their PDIs.
        int length = 0;
        int run = firstRun;
        while (true)
        {
            for (int k = runStarts[run]; k < RunEnd(run); k++)
                sequence[length++] = kept[k];
            int last = sequence[length - 1];
            // A matched initiator that ends a run continues at the run of its PDI; an unmatched
            // one ends the sequence.
            if (original[last] is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI && matchingPdi[last] >= 0)
            {
                run = runOf[matchingPdi[last]];
                continue;
            }
            break;
        }

        byte level = explicitLevels[sequence[0]];
        int firstKept = runStarts[firstRun];
        // The edge directions come from the higher of the two levels meeting at each end, with the
        // paragraph level where there is no neighbour. A level 1 run between level 0 text gets R
        // on both sides.
        byte before = firstKept > 0 ? explicitLevels[kept[firstKept - 1]] : ParagraphLevel;
        int lastIndex = sequence[length - 1];
        byte after = ParagraphLevel;
        if (original[lastIndex] is not (BidiClass.LRI or BidiClass.RLI or BidiClass.FSI))
        {
            int lastKept = RunEnd(runOf[lastIndex]);
            if (lastKept < keptCount) after = explicitLevels[kept[lastKept]];
        }
        BidiClass sos = (Math.Max(level, before) & 1) == 1 ? BidiClass.R : BidiClass.L;
        BidiClass eos = (Math.Max(level, after) & 1) == 1 ? BidiClass.R : BidiClass.L;

        Span<BidiClass> t = seqTypes.AsSpan(0, length);
        for (int i = 0; i < length; i++)
            t[i] = types[sequence[i]];

        // Order matters: brackets need classes already settled by the weak rules, and neutrals
        // need the directions given to brackets.
        ResolveWeak(t, sos);
        ResolveBrackets(t, length, level, sos);
        ResolveNeutrals(t, level, sos, eos);

        for (int i = 0; i < length; i++)
        {
            int index = sequence[i];
            BidiClass c = t[i];
            // Text running against the level goes up one, and numbers go up to the next even
            // level. At level 0, R becomes 1 and EN 2; at level 1, both L and EN become 2.
            if ((level & 1) == 0)
                levels[index] = c == BidiClass.R ? (byte)(level + 1) : c is BidiClass.AN or BidiClass.EN ? (byte)(level + 2) : level;
            else
                levels[index] = c is BidiClass.L or BidiClass.EN or BidiClass.AN ? (byte)(level + 1) : level;
        }
    }

    // W1-W7.
    private static void ResolveWeak(Span<BidiClass> t, BidiClass sos)
    {
        // Going forward, a series of marks copies the same class. After an isolate control a mark
        // becomes ON, and at the start it takes sos.
        for (int i = 0; i < t.Length; i++)
        {
            if (t[i] != BidiClass.NSM) continue;
            if (i == 0) t[i] = sos;
            else t[i] = t[i - 1] is BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI ? BidiClass.ON : t[i - 1];
        }

        // Numbers after AL become AN. AL must stay distinct from R until this loop is done, so the
        // next one turns it into R.
        BidiClass strong = sos;
        for (int i = 0; i < t.Length; i++)
        {
            if (t[i] is BidiClass.L or BidiClass.R or BidiClass.AL) strong = t[i];
            else if (t[i] == BidiClass.EN && strong == BidiClass.AL) t[i] = BidiClass.AN;
        }

        for (int i = 0; i < t.Length; i++)
        {
            if (t[i] == BidiClass.AL) t[i] = BidiClass.R;
        }

        // A single separator between two numbers of one kind joins them: EN CS EN becomes EN EN
        // EN, but EN CS CS EN is unchanged. The bounds leave out both ends, which lack a
        // neighbour.
        for (int i = 1; i + 1 < t.Length; i++)
        {
            if (t[i] == BidiClass.ES && t[i - 1] == BidiClass.EN && t[i + 1] == BidiClass.EN)
                t[i] = BidiClass.EN;
            else if (t[i] == BidiClass.CS && t[i - 1] == BidiClass.EN && t[i + 1] == BidiClass.EN)
                t[i] = BidiClass.EN;
            else if (t[i] == BidiClass.CS && t[i - 1] == BidiClass.AN && t[i + 1] == BidiClass.AN)
                t[i] = BidiClass.AN;
        }

        // A whole stretch of ET becomes EN if either side touches EN, so ET ET EN gives three EN.
        // Separators converted above count as EN here.
        for (int i = 0; i < t.Length; i++)
        {
            if (t[i] != BidiClass.ET) continue;
            int end = i;
            while (end < t.Length && t[end] == BidiClass.ET) end++;
            bool touches = (i > 0 && t[i - 1] == BidiClass.EN) || (end < t.Length && t[end] == BidiClass.EN);
            if (touches)
                t[i..end].Fill(BidiClass.EN);
            i = end - 1;
        }

        for (int i = 0; i < t.Length; i++)
        {
            if (t[i] is BidiClass.ES or BidiClass.ET or BidiClass.CS) t[i] = BidiClass.ON;
        }

        // Restarts from sos, as the earlier scan left its last strong class here. EN after L
        // becomes L, so at level 0 it stays at 0 instead of rising to 2.
        strong = sos;
        for (int i = 0; i < t.Length; i++)
        {
            if (t[i] is BidiClass.L or BidiClass.R) strong = t[i];
            else if (t[i] == BidiClass.EN && strong == BidiClass.L) t[i] = BidiClass.L;
        }
    }

    // N0: paired brackets take the direction of what they enclose, or of their context.
    private void ResolveBrackets(Span<BidiClass> t, int length, byte level, BidiClass sos)
    {
        pairs.Clear();
        openers.Clear();
        for (int i = 0; i < length; i++)
        {
            if (t[i] != BidiClass.ON) continue;
            int code = codes[sequence[i]];
            int pair = 0;
            int kind = code == 0 ? 0 : UnicodeData.BracketOf(code, out pair);
            if (kind == 1)
            {
                // A full stack ends the search; pairs found so far are still resolved.
                if (openers.Count == MaxBracketDepth) break;
                openers.Push((pair, i));
            }
            else if (kind == 2 && openers.Count > 0)
            {
                int canonical = UnicodeData.Canonical(code);
                // Enumerates from the innermost opener outwards. Popping down to the match drops
                // unclosed openers inside it: in ( [ ) the [ is discarded. The break must follow
                // at once, because changing the stack invalidates the enumerator.
                foreach ((int Pair, int Position) opener in openers)
                {
                    if (opener.Pair != canonical) continue;
                    while (openers.Pop().Position != opener.Position) { }
                    pairs.Add((opener.Position, i));
                    break;
                }
            }
        }
        openers.Clear();
        if (pairs.Count == 0) return;
        // Pairs are found in order of their closers but must be resolved by opener, as the context
        // search below reads brackets that earlier pairs have set.
        pairs.Sort(static (a, b) => a.Open.CompareTo(b.Open));

        BidiClass embedding = (level & 1) == 1 ? BidiClass.R : BidiClass.L;
        BidiClass opposite = embedding == BidiClass.L ? BidiClass.R : BidiClass.L;
        foreach ((int open, int close) in pairs)
        {
            bool sawEmbedding = false, sawOpposite = false;
            for (int i = open + 1; i < close; i++)
            {
                BidiClass s = StrongOf(t[i]);
                if (s == embedding) { sawEmbedding = true; break; }
                if (s == opposite) sawOpposite = true;
            }

            BidiClass chosen;
            if (sawEmbedding)
            {
                chosen = embedding;
            }
            else if (sawOpposite)
            {
                // Only opposite text inside: the pair follows it if the nearest strong class
                // before the opener agrees. At level 0, R before ( R ) makes both brackets R, and
                // L makes them L.
                BidiClass context = sos;
                for (int i = open - 1; i >= 0; i--)
                {
                    BidiClass s = StrongOf(t[i]);
                    if (s != BidiClass.ON) { context = s; break; }
                }
                chosen = context == opposite ? opposite : embedding;
            }
            else
            {
                // With nothing strong inside, the brackets stay ON and ResolveNeutrals decides.
                continue;
            }

            SetBracket(t, open, chosen, length);
            SetBracket(t, close, chosen, length);
        }
    }

    private void SetBracket(Span<BidiClass> t, int position, BidiClass direction, int length)
    {
        t[position] = direction;
        // ResolveWeak turned marks after the bracket to ON along with it, so they are found
        // through original and follow its direction.
        for (int i = position + 1; i < length && original[sequence[i]] == BidiClass.NSM; i++)
            t[i] = direction;
    }

    private static BidiClass StrongOf(BidiClass c) => c switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.AL or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => BidiClass.ON,
    };

    // N1-N2.
    private static void ResolveNeutrals(Span<BidiClass> t, byte level, BidiClass sos, BidiClass eos)
    {
        BidiClass embedding = (level & 1) == 1 ? BidiClass.R : BidiClass.L;
        for (int i = 0; i < t.Length; i++)
        {
            if (!IsNeutral(t[i])) continue;
            int end = i;
            while (end < t.Length && IsNeutral(t[end])) end++;
            // StrongOf maps numbers to R, so a space between R and EN becomes R. Between R and L
            // it takes the embedding direction.
            BidiClass leading = i == 0 ? sos : StrongOf(t[i - 1]);
            BidiClass trailing = end == t.Length ? eos : StrongOf(t[end]);
            t[i..end].Fill(leading == trailing && leading != BidiClass.ON ? leading : embedding);
            i = end - 1;
        }
    }

    private static bool IsNeutral(BidiClass c) =>
        c is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON or BidiClass.BN
            or BidiClass.FSI or BidiClass.LRI or BidiClass.RLI or BidiClass.PDI;

    private void Ensure(int n)
    {
        // The buffers grow together, so one length stands for them all. Old contents are dropped,
        // so this must run before a paragraph is written.
        if (original.Length >= n) return;
        int size = Math.Max(n, original.Length * 2);
        original = new BidiClass[size];
        types = new BidiClass[size];
        levels = new byte[size];
        explicitLevels = new byte[size];
        codes = new int[size];
        kept = new int[size];
        matchingPdi = new int[size];
        matchedPdi = new bool[size];
        runOf = new int[size];
        sequence = new int[size];
        seqTypes = new BidiClass[size];
    }
}
