namespace Farshore.Platform.Animation;

/// <summary>A trigger leads to a state, if the named integer has the value.</summary>
internal readonly record struct TriggerRule(string Trigger, string State, string? Integer, int Value);

/// <summary>The two states of a switch, and where it stands.</summary>
internal readonly record struct SwitchRule(string WhenTrue, string WhenFalse, bool IsOn = false);

/// <summary>An animator's parameters, and the rules that turn them into states to play.</summary>
internal sealed class Transitions
{
    private readonly List<TriggerRule> rules = [];
    private readonly Dictionary<string, SwitchRule> switches = [];
    private readonly Dictionary<string, int> integers = [];
    private readonly Queue<string> requests = [];

    public void Add(TriggerRule rule) => rules.Add(rule);

    public void Add(string name, SwitchRule rule) => switches[name] = rule;

    public void Trigger(string name) => requests.Enqueue(name);

    public void SetInteger(string name, int value) => integers[name] = value;

    public void SetBool(string name, bool value)
    {
        if (switches.TryGetValue(name, out SwitchRule rule) && rule.IsOn != value)
        {
            switches[name] = rule with { IsOn = value };
            requests.Enqueue(value ? rule.WhenTrue : rule.WhenFalse);
        }
    }

    /// <summary>The next state that has been asked for, if any.</summary>
    public string? TakeRequest()
    {
        if (!requests.TryDequeue(out string? request))
        {
            return null;
        }

        foreach (TriggerRule rule in rules)
        {
            if (rule.Trigger == request && (rule.Integer is null || integers.GetValueOrDefault(rule.Integer) == rule.Value))
            {
                return rule.State;
            }
        }

        return request;
    }
}
