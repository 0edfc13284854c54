using System.Numerics;
using Zintaro.Engine;

/// <summary>
/// A level's lesson: the tutorial with its two hands (tap, spread), the mouse-wheel hint shown instead of
/// the spreading hand to a mouse player, and the caption that names each step.
/// </summary>
public static class TutorialBuilder
{
    /// <summary>Above the spotlight, so the hands point through it.</summary>
    private const int HandSortingOrder = 170;

    /// <summary>
    /// The lesson the level's layout names: tap the first difference, then zoom on the second, each step with
    /// its caption in the bottom bar. Made after the referee, so its status is the one that stands when the
    /// scene wakes.
    /// </summary>
    public static void Build(string levelAsset, TutorialData lesson, TipsMask spotlight, List<StageObject> differences, RectTransform bottomBar)
    {
        var tap = differences.FirstOrDefault(d => d.Name == lesson.tapTarget);
        var zoom = differences.FirstOrDefault(d => d.Name == lesson.zoomTarget);
        if (tap is null || zoom is null)
        {
            Log.Warning($"{levelAsset}/layout: the tutorial names '{(tap is null ? lesson.tapTarget : lesson.zoomTarget)}', which is no difference of the level; the level starts without its tutorial.");
            return;
        }
        var tutorial = new GameObject("Tutorial").AddComponent<TutorialManager>();
        tutorial.targetObjects = [tap, zoom];
        tutorial.tipMask = spotlight;
        tutorial.touchingHand = Hand("TouchingHand", HandMotion.Gesture.Tap);
        tutorial.zoomingHand = Hand("ZoomingHand", HandMotion.Gesture.Spread);
        tutorial.wheelHint = WheelHint();
        tutorial.caption = Caption(bottomBar);
    }

    /// <summary>A mouse beside the spot with an arrow over it that keeps rolling up: "turn the wheel to zoom in".</summary>
    private static GameObject WheelHint()
    {
        var hint = new GameObject("WheelHint");
        hint.SetActive(false);
        var mouse = new GameObject("Mouse");
        mouse.Transform.SetParent(hint.Transform, keepWorldPlacement: false);
        mouse.Transform.LocalPosition = new Vector3(1.5f, -1.1f, 0f);
        var mouseRenderer = mouse.AddComponent<SpriteRenderer>();
        mouseRenderer.Sprite = GameArt.Mouse;
        mouseRenderer.SortingOrder = HandSortingOrder;

        var arrow = new GameObject("ScrollArrow");
        arrow.Transform.SetParent(hint.Transform, keepWorldPlacement: false);
        arrow.Transform.LocalPosition = new Vector3(1.5f, 0.45f, 0f);
        var arrowRenderer = arrow.AddComponent<SpriteRenderer>();
        arrowRenderer.Sprite = GameArt.ScrollArrow;
        arrowRenderer.SortingOrder = HandSortingOrder;

        var motion = hint.AddComponent<HandMotion>();
        motion.gesture = HandMotion.Gesture.Scroll;
        motion.moving = arrow.Transform;
        return hint;
    }

    /// <summary>A hand whose fingertip is at its object's place; the zooming one has arrows spreading round that spot.</summary>
    private static GameObject Hand(string name, HandMotion.Gesture gesture)
    {
        var hand = new GameObject(name);
        hand.SetActive(false);
        var art = GameArt.TutorialHand;
        var sprite = new GameObject(name + "Sprite");
        sprite.Transform.SetParent(hand.Transform, keepWorldPlacement: false);
        var half = new Vector2(art.Rect.Width, art.Rect.Height) / 2f;
        sprite.Transform.LocalPosition = new Vector3(half.X - GameArt.HandFingertip.X, GameArt.HandFingertip.Y - half.Y, 0) / GameArt.HandPixelsPerUnit;
        var renderer = sprite.AddComponent<SpriteRenderer>();
        renderer.Sprite = art;
        renderer.SortingOrder = HandSortingOrder;

        var motion = hand.AddComponent<HandMotion>();
        motion.gesture = gesture;
        motion.moving = sprite.Transform;
        if (gesture != HandMotion.Gesture.Spread) return hand;
        var arrows = new GameObject(name + "Arrows");
        arrows.Transform.SetParent(hand.Transform, keepWorldPlacement: false);
        var arrowRenderer = arrows.AddComponent<SpriteRenderer>();
        arrowRenderer.Sprite = GameArt.ZoomArrows;
        arrowRenderer.SortingOrder = HandSortingOrder - 1;
        motion.moving = arrows.Transform;
        return hand;
    }

    /// <summary>
    /// The step's words on a dark pill across the foot of the bottom bar, under the hint button, where nothing
    /// else stands. White on the pill's ink is well past 4.5:1.
    /// </summary>
    private static TutorialCaption Caption(RectTransform bottomBar)
    {
        var pill = UiBuilder.Rect(bottomBar, "TutorialCaption", new Vector2(0.5f, 0f), new Vector2(960, 88), new Vector2(0, 22), new Vector2(0.5f, 0f));
        UiBuilder.Panel(pill, GameArt.Ink.WithAlpha(0.94f), cornerRadius: 42, shadow: Color.Black.WithAlpha(0.25f), lip: 6).ReceivesPointer = false;
        var group = pill.GameObject.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        group.Interactable = false;
        group.Alpha = 0f;
        var label = UiBuilder.Label(UiBuilder.Stretch(pill, "Label", left: 30, right: 30), "", 44, Color.White);
        var caption = pill.GameObject.AddComponent<TutorialCaption>();
        caption.group = group;
        caption.label = label;
        caption.restY = pill.AnchoredPosition.Y;
        return caption;
    }
}
