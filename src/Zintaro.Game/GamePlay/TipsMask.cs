using Zintaro.Engine;

/// <summary>
/// The hint's spotlight: a dimmed picture with a round opening that shrinks onto one difference. The radius
/// lives in the material, in the spotlight's own units (1 = the whole picture clear).
/// </summary>
public class TipsMask : Behaviour
{
    /// <summary>The material property the spotlight's renderer reads.</summary>
    public const string RadiusProperty = "_Radius";

    /// <summary>From a difference's circle radius (world units) to the spotlight's units.</summary>
    public const float RadiusScale = 0.03f;

    /// <summary>Share of the remaining gap closed per second of game time.</summary>
    public const float ApproachRate = 2.4f;

    public const float ShowedTolerance = 0.01f;

    public Material? targetMaterial;
    public float currentRadius = 1f;
    public float targetRadius;
    public StageObject? targetObject;

    /// <summary>Raised on every frame the opening is within a hair of its target size.</summary>
    public event Action? OnTipShowed;

    public void SetTip(StageObject stageObject)
    {
        targetObject = stageObject;
        currentRadius = 1f;
        var circle = stageObject.GetComponent<CircleCollider>();
        targetRadius = (circle?.Radius ?? 0f) * RadiusScale;
        UpdateRadius();
    }

    protected override void EachFrame()
    {
        if (currentRadius == targetRadius) return;
        currentRadius += (targetRadius - currentRadius) * Math.Clamp(Time.DeltaTime * ApproachRate, 0f, 1f);
        UpdateRadius();
        if (MathF.Abs(currentRadius - targetRadius) < ShowedTolerance) OnTipShowed?.Invoke();
    }

    public void DisableMask()
    {
        currentRadius = 1f;
        GameObject.SetActive(false);
    }

    public void UpdateRadius() => targetMaterial?.SetFloat(RadiusProperty, currentRadius);
}
