using Zintaro.Services.Scheduling;

namespace Zintaro.Services.GamePlatform;

/// <summary>
/// A login screen without a window, for headless runs and tests: each showing takes the next queued answer
/// (approve as "玩家" when none is queued) and gives it on the main thread's next turn.
/// </summary>
public sealed class ScriptedLoginScreen(IMainThreadScheduler scheduler) : IPlatformLoginScreen
{
    public const string DefaultNickname = "玩家";

    private readonly Lock _gate = new();
    private readonly Queue<PlatformLoginAnswer> _answers = new();
    private readonly List<PlatformLoginPrompt> _shown = [];

    /// <summary>The answer given when the queue is empty.</summary>
    public PlatformLoginAnswer DefaultAnswer { get; init; } = PlatformLoginAnswer.Approve(DefaultNickname);

    /// <summary>Every prompt shown so far, oldest first.</summary>
    public IReadOnlyList<PlatformLoginPrompt> Shown
    {
        get { lock (_gate) return [.. _shown]; }
    }

    public void Enqueue(PlatformLoginAnswer answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        lock (_gate) _answers.Enqueue(answer);
    }

    public void Show(PlatformLoginPrompt prompt, Action<PlatformLoginAnswer> answer)
    {
        ArgumentNullException.ThrowIfNull(prompt);
        ArgumentNullException.ThrowIfNull(answer);
        PlatformLoginAnswer given;
        lock (_gate)
        {
            _shown.Add(prompt);
            given = _answers.TryDequeue(out var queued) ? queued : DefaultAnswer;
        }
        scheduler.Post(() => answer(given));
    }
}
