/*
 * Each request removes the panel on show, clones the template, fills in its text, then starts its
 * motion and a timer routine that destroys it. The current panel is remembered so that the next
 * request can replace it. The shared instance is the first manager created; one created later
 * takes over only if that one no longer exists.
 */
using System.Collections;
using System.Numerics;
using Zintaro.Engine;

/// <summary>Shows one short message at a time on a panel that removes itself after a while.</summary>
public sealed class ToastManager : Behaviour
{
    public static ToastManager? Instance;

    public GameObject? _toastPrefab;
    public Transform? _parentTranform;
    public float _defaultDuration = 1f;
    public Vector2 _defaultOffset = new(0f, -160f);
    public GameObject? _currentToast;

    protected override void WhenCreated()
    {
        if (!Instance.Exists()) Instance = this;
        if (!_parentTranform.Exists()) _parentTranform = FindInScenes<Canvas>()?.Transform;
    }

    public void ShowToast(string message) => ShowToast(message, _defaultDuration, _defaultOffset);

    public void ShowToast(string message, float duration, Vector2 offset)
    {
        HideToast();
        if (!_toastPrefab.Exists())
        {
            Log.Warning("ToastManager has no toast template; the message is not shown: " + message);
            return;
        }

        var toast = Clone(_toastPrefab, _parentTranform, keepWorldPlacement: false);
        _currentToast = toast;
        toast.Transform.LocalPosition = new Vector3(offset.X, offset.Y, 0f);
        toast.SetActive(true);
        var label = toast.GetComponentInChildren<Text>(includeInactive: true);
        if (label is not null) label.Value = message;
        toast.GetComponent<ToastView>()?.Play(duration);
        RunRoutine(AutoDestroyToast(toast, duration));
    }

    public void HideToast()
    {
        // A panel destroyed by its timer leaves its reference behind here, and this check makes
        // hiding it again do nothing.
        if (!_currentToast.Exists()) return;
        // Hidden now, so the old panel is not drawn beside its replacement in this frame.
        _currentToast.SetActive(false);
        Destroy(_currentToast);
        _currentToast = null;
    }

    public IEnumerator AutoDestroyToast(GameObject toast, float delay)
    {
        yield return new WaitGameSeconds(delay);
        // The timer holds its own panel rather than the current one, so a timer left from a
        // replaced toast cannot remove the newer one.
        if (toast.Exists()) Destroy(toast);
    }
}
