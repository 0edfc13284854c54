namespace Zintaro.Engine.Tests.Animation;

/// <summary>Receives animation events and timeline signals and writes each call down as "name" or "name:argument".</summary>
internal class Receiver : Behaviour
{
    public List<string> Calls { get; } = new();

    // Non-public on purpose: events reach private methods too.
    private void ShowAnimationSound() => Calls.Add("ShowAnimationSound");
    private void AfterShowAnimation() => Calls.Add("AfterShowAnimation");
    private void Middle() => Calls.Add("Middle");
    public void Tick() => Calls.Add("Tick");
    public void Say(string text) => Calls.Add("Say:" + text);
    public void Volume(float v) => Calls.Add(FormattableString.Invariant($"Volume:{v}"));
    public void Count(int n) => Calls.Add("Count:" + n);
    public void Whole(AnimationEvent e) => Calls.Add(FormattableString.Invariant($"Whole:{e.FunctionName}@{e.Time}"));

    public int Count(string name) => Calls.Count(c => c == name);
}

/// <summary>Writes its hook calls into a shared list, tagged with its state's name, and counts its own updates.</summary>
internal sealed class StateLog : StateHook
{
    public List<string>? Log;
    public string Tag = "";
    public int Updates;

    public override void WhenEntered(Animator animator, StateSnapshot stateInfo, int layerIndex) =>
        Log?.Add($"{Tag}.Enter({stateInfo.Name})");

    public override void EachStateFrame(Animator animator, StateSnapshot stateInfo, int layerIndex)
    {
        Updates++;
        Log?.Add($"{Tag}.Update");
    }

    public override void WhenExited(Animator animator, StateSnapshot stateInfo, int layerIndex) =>
        Log?.Add($"{Tag}.Exit({stateInfo.Name})");
}

internal static class Frames
{
    public const float Dt = HeadlessHost.FrameTime;

    /// <summary>An object with an animator playing <paramref name="graph"/> and an event receiver.</summary>
    public static (GameObject Go, Animator Animator, Receiver Receiver) Animated(AnimatorGraph graph, string name = "Animated")
    {
        var go = new GameObject(name);
        var receiver = go.AddComponent<Receiver>();
        var animator = go.AddComponent<Animator>();
        animator.Graph = graph;
        return (go, animator, receiver);
    }

    public static AnimatorGraph SingleState(AnimationClip clip, string state = "main")
    {
        var graph = new AnimatorGraph("test");
        graph.AddState(state, clip);
        return graph;
    }
}
