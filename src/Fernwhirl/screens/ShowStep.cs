/*
 * Parses and runs a script step that opens one of three windows. Parse is the only way to create a
 * step, so Apply can rely on checked arguments.
 */
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Script step "show lives|lifeshop|booster N": opens the lives window, the lives shop or the booster window for reviews.</summary>
public sealed class ShowStep : ScriptStep
{
    private readonly string what;
    /// <summary>
    /// Stays 0 for the two lives windows; 1 to 4 for a booster.
    /// </summary>
    private readonly int number;

    private ShowStep(string what, int number)
    {
        this.what = what;
        this.number = number;
    }

    /// <summary>
    /// Returns null for anything else, such as "booster 5" or a bare "booster".
    /// </summary>
    public static ScriptStep? Parse(string[] args, int line)
    {
        var number = 0;
        var ok = args.Length switch
        {
            1 => args[0] is "lives" or "lifeshop",
            2 => args[0] == "booster" && ScriptParser.TryInt(args[1], out number) && number is >= 1 and <= 4,
            _ => false,
        };
        return ok ? new ShowStep(args[0], number) { Line = line } : null;
    }

    public override bool Apply(ScriptContext context)
    {
        switch (what)
        {
            case "lives": LifeManager.instance?.UIShow(); break;
            case "lifeshop": LifeShop.instance?.UIShow(); break;
            // Only "booster" can reach the default.
            default: GetToolManager.instance?.Open(number); break;
        }
        // Reports true even when the window's manager is absent and nothing opened.
        return true;
    }
}
