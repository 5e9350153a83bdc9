namespace Fernwhirl.Platform;

/// <summary>The Unicode Bidi_Class values, in the order the generated tables number them.</summary>
public enum BidiClass : byte
{
    L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON,
    LRE, LRO, RLE, RLO, PDF, LRI, RLI, FSI, PDI,
}
