using System.Text.Json;

namespace Quarrow.Playtest;

/// <summary>What a verb found: its figures and its violations, printed as one JSON object.</summary>
public sealed class Report
{
    private readonly Dictionary<string, object> figures = [];
    private readonly List<string> violations = [];

    public IReadOnlyList<string> Violations => violations;

    public object this[string figure]
    {
        get => figures[figure];
        set => figures[figure] = value;
    }

    /// <summary>Records a violation, once however often it is seen.</summary>
    public void Violation(string what)
    {
        if (!violations.Contains(what))
        {
            violations.Add(what);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(new Dictionary<string, object>(figures) { ["violations"] = violations });
}
