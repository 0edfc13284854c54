using Zintaro.Engine;

/// <summary>The row of target slots: one per difference, filled one by one as differences are found.</summary>
public sealed class TargetManager : Behaviour
{
    public Target? prefab;
    public Transform? canvas;
    public Target[] targets = [];
    public float minSpacing = 8f;
    public float maxSpacing = 50f;
    public float maxIconsForMinSpacing = 20f;
    public GameObject? targetObject;
    public RowLayout? horizontalLayoutGroup;

    protected override void OnFirstFrame()
    {
        var n = FindAllInScenes<StageObject>().Length;
        targets = new Target[n];
        for (var i = 0; i < n; i++)
        {
            targets[i] = Clone(prefab!, canvas);
            targets[i].SetEmpty();
        }
        targetObject = GameObject.Find("TargetObjects");
        horizontalLayoutGroup = targetObject?.GetComponent<RowLayout>();
        UpdateTarget();
    }

    /// <summary>Fewer slots stand further apart, down to the smallest gap from <see cref="maxIconsForMinSpacing"/> on.</summary>
    public void UpdateTarget()
    {
        var t = Clamp(targets.Length / maxIconsForMinSpacing, 0f, 1f);
        var spacing = Clamp(maxSpacing + (minSpacing - maxSpacing) * t, minSpacing, maxSpacing);
        if (horizontalLayoutGroup is null) return;
        horizontalLayoutGroup.Spacing = spacing;
        LayoutPass.RunNow((RectTransform)horizontalLayoutGroup.Transform);
    }

    /// <summary>The lower bound is tested first, so content with the bounds swapped still gets a value.</summary>
    private static float Clamp(float v, float lo, float hi) => v < lo ? lo : v > hi ? hi : v;

    public void FillOneTarget()
    {
        foreach (var target in targets)
        {
            if (!target.IsEmpty()) continue;
            target.SetFull();
            return;
        }
    }

    public bool IsAllTargetFilled()
    {
        foreach (var target in targets)
            if (target.IsEmpty()) return false;
        return true;
    }
}
