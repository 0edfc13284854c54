/*
 * Builds the full-screen page of a video ad in code and hands back the AdVideoOverlay that drives
 * it. Build makes the canvas, then fills the page from the backdrop to the progress bar, storing
 * the parts that change during playback in the overlay's fields. Small helpers make the repeated
 * shapes, text lines, pills and corner buttons. Texts that depend on the ad start empty, and the
 * canvas is returned inactive, so it must be filled and activated before anything shows.
 */
using System.Numerics;
using Zintaro.Engine;

/// <summary>The video ad's screen: made once, kept across scenes, hidden until a video plays.</summary>
public static class AdOverlayBuilder
{
    /// <summary>Above popups and toasts: an ad covers the whole game.</summary>
    public const int SortingOrder = 300;

    /// <summary>
    /// Shared by the pill backs and by the shadows of the sponsor face and the buttons.
    /// </summary>
    private static readonly Color Smoke = Color.Black.WithAlpha(0.45f);

    /// <summary>The top-right corner spot of the countdown pill (and of the skip control after it).</summary>
    private static readonly Vector2 CountdownPlace = new(-40, -52);

    /// <summary>
    /// Nothing here looks for an existing overlay: a second call makes a second canvas that also
    /// outlives its scene, so keep the returned one.
    /// </summary>
    public static AdVideoOverlay Build()
    {
        UiBuilder.EnsurePointerRouter();
        var canvas = UiBuilder.Canvas("AdOverlay", SortingOrder);
        EngineObject.KeepAcrossScenes(canvas.GameObject);
        var root = canvas.RectTransform;
        // Switched off before the page is filled, so no half-built ad can appear.
        canvas.GameObject.SetActive(false);

        var page = UiBuilder.Stretch(root, "Page");
        var background = UiBuilder.Panel(page, Color.Black);
        var overlay = canvas.GameObject.AddComponent<AdVideoOverlay>();
        overlay.background = background;
        overlay.shapes =
        [
            Blob(page, "Shape1", new Vector2(-300, 520), 560),
            Blob(page, "Shape2", new Vector2(360, 90), 680),
            Blob(page, "Shape3", new Vector2(-240, -560), 480),
        ];

        // The face, its initial and the decorations below give up pointer input, so they don't
        // take taps meant for the controls.
        var face = UiBuilder.Rect(page, "SponsorFace", new Vector2(0.5f, 0.5f), new Vector2(300, 300), new Vector2(0, 300));
        overlay.sponsorFace = UiBuilder.Panel(face, Color.White, cornerRadius: 72, shadow: Smoke, lip: 14);
        overlay.sponsorFace.ReceivesPointer = false;
        overlay.initial = UiBuilder.Label(UiBuilder.Rect(face, "Initial", new Vector2(0.5f, 0.5f), new Vector2(300, 300)), "", 170, Color.White);
        overlay.sponsor = Line(page, "Sponsor", 90, 44, bold: false);
        overlay.product = Line(page, "Product", -10, 66, bold: true);
        overlay.title = Line(page, "Title", -110, 42, bold: false);

        var cta = UiBuilder.Rect(page, "SponsorButton", new Vector2(0.5f, 0.5f), new Vector2(560, 130), new Vector2(0, -420));
        overlay.sponsorButton = UiBuilder.RaisedButton(cta, Color.White, 65, Smoke, lip: 10);
        overlay.callToAction = UiBuilder.Label(UiBuilder.Rect(cta, "Label", new Vector2(0.5f, 0.5f), new Vector2(520, 110)), "", 52, Color.White);

        // This label is fixed, so its Text is dropped; the countdown's is kept because its words
        // change.
        Pill(page, "AdTag", new Vector2(0, 1), new Vector2(140, 64), new Vector2(40, -56), new Vector2(0, 1), "广告");
        overlay.countdown = Pill(page, "Countdown", new Vector2(1, 1), new Vector2(400, 72), CountdownPlace, new Vector2(1, 1), "");
        // Skip and close take the countdown's place when the count is up; the overlay moves close under
        // the pill while a rewarded video's pill says the reward is in.
        overlay.skipButton = CornerButton(page, "Skip", AdVideoOverlay.SkipText, CountdownPlace);
        overlay.closeButton = CornerButton(page, "Close", AdVideoOverlay.CloseText, CountdownPlace);

        const float barWidth = 1000f;
        var bar = UiBuilder.Rect(page, "Progress", new Vector2(0.5f, 0), new Vector2(barWidth, 14), new Vector2(0, 90));
        UiBuilder.Panel(bar, Color.White.WithAlpha(0.25f), cornerRadius: 7);
        // Anchor and pivot both sit at the left middle, so widening the fill grows it rightwards
        // only. It starts at 0; a width of 500 would cover half of the 1000 in progressWidth.
        var fill = UiBuilder.Rect(bar, "Fill", new Vector2(0, 0.5f), new Vector2(0, 14), Vector2.Zero, new Vector2(0, 0.5f));
        UiBuilder.Panel(fill, Color.White, cornerRadius: 7).ReceivesPointer = false;
        overlay.progressFill = fill;
        overlay.progressWidth = barWidth;
        return overlay;
    }

    private static RectTransform Blob(RectTransform page, string name, Vector2 position, float size)
    {
        var rect = UiBuilder.Rect(page, name, new Vector2(0.5f, 0.5f), new Vector2(size, size), position);
        UiBuilder.Panel(rect, Color.White, cornerRadius: size * 0.32f).ReceivesPointer = false;
        return rect;
    }

    /// <summary>
    /// The box is 1.6 times the font size high: size 66 gives 105.6. The three lines stand 100
    /// apart, which leaves about 12 between neighbouring boxes; larger fonts need wider spacing.
    /// </summary>
    private static Text Line(RectTransform page, string name, float y, int size, bool bold) =>
        UiBuilder.Label(UiBuilder.Rect(page, name, new Vector2(0.5f, 0.5f), new Vector2(960, size * 1.6f), new Vector2(0, y)), "", size, Color.White, bold);

    private static Text Pill(RectTransform page, string name, Vector2 anchor, Vector2 size, Vector2 position, Vector2 pivot, string text)
    {
        var rect = UiBuilder.Rect(page, name, anchor, size, position, pivot);
        // Half the height as radius gives fully round ends, 36 for the 72-high countdown.
        UiBuilder.Panel(rect, Smoke, cornerRadius: size.Y / 2f).ReceivesPointer = false;
        return UiBuilder.Label(UiBuilder.Rect(rect, "Label", new Vector2(0.5f, 0.5f), size - new Vector2(24, 0)), text, 34, Color.White);
    }

    private static CustomButton CornerButton(RectTransform page, string name, string text, Vector2 position)
    {
        // Anchor and pivot share the top-right corner, so the position is the margin from the
        // screen's edges.
        var rect = UiBuilder.Rect(page, name, new Vector2(1, 1), new Vector2(170, 72), position, new Vector2(1, 1));
        var button = UiBuilder.RaisedButton(rect, Color.White.WithAlpha(0.92f), 36, Smoke, lip: 6);
        UiBuilder.Label(UiBuilder.Rect(rect, "Label", new Vector2(0.5f, 0.5f), new Vector2(150, 64)), text, 36, GameArt.Ink);
        // Starts hidden, since skip and close share the countdown's spot and would cover it.
        rect.GameObject.SetActive(false);
        return button;
    }
}
