using System.Numerics;

namespace Zintaro.Engine;

/// <summary>
/// Sets its canvas's scale factor so a layout made for <see cref="ReferenceSize"/> fits the screen:
/// matched on the width (0), the height (1) or between, averaging in log space so halving one side and
/// doubling the other cancels out.
/// </summary>
public sealed class CanvasFit : Component
{
    public enum FitRule
    {
        /// <summary>One canvas unit is <see cref="ScaleFactor"/> screen pixels, whatever the screen.</summary>
        FixedPixels,
        MatchScreen,
    }

    public FitRule Rule { get; set; } = FitRule.MatchScreen;
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>0 matches the width, 1 the height.</summary>
    public float WidthHeightBalance { get; set; }

    /// <summary>The balance on a screen wider than tall; none keeps <see cref="WidthHeightBalance"/>.</summary>
    public float? WideBalance { get; set; }

    /// <summary>The scale in <see cref="FitRule.FixedPixels"/> mode.</summary>
    public float ScaleFactor { get; set; } = 1f;

    public float ReferencePixelsPerUnit { get; set; } = 100f;

    public float ComputeScaleFactor()
    {
        if (Rule == FitRule.FixedPixels) return ScaleFactor > 0 ? ScaleFactor : 1f;
        var screen = GameWorld.Current.Screen;
        var reference = ReferenceSize;
        if (reference.X <= 0 || reference.Y <= 0) return 1f;
        var logWidth = MathF.Log2(screen.Width / reference.X);
        var logHeight = MathF.Log2(screen.Height / reference.Y);
        var balance = screen.IsWide && WideBalance is { } wide ? wide : WidthHeightBalance;
        var weighted = FloatMath.LerpUnbounded(logWidth, logHeight, FloatMath.Clamp01(balance));
        return MathF.Pow(2f, weighted);
    }
}
