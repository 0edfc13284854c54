/*
 * Turns a level entry into a playable scene, entirely in code. Build loads the level and its
 * layout, then runs the private builders in an order set by what each hands on: the cameras supply
 * the render textures the canvas shows, the canvas returns a Hud whose controls the referee and
 * the hints are wired to, and the hints return the spotlight the tutorial borrows. If either asset
 * is missing, only the persistent root and a notice object are made. Positions and sizes are
 * canvas units on a 1080 x 1920 layout, with separate placements for wide screens.
 */
using System.Numerics;
using Varnexa.Scripts.GUI;
using Zintaro.Engine;

/// <summary>
/// A level scene: the level's picture and differences in the world, two cameras (picture 1 sees Default +
/// Screen1, picture 2 Default + Screen2) drawing into render textures, and the level's canvas showing them
/// one above the other with the top bar, the target row and the hint button.
/// </summary>
public static class LevelSceneBuilder
{
    /// <summary>The world region a picture spans: 20 x 12 units around the origin.</summary>
    public const float PictureHalfHeight = 6f;
    /// <summary>
    /// Width over height, 5:3. The render texture (1080 x 648), PictureSize (1040 x 624) and
    /// WidePictureSize (1640 x 984) all share it; changing one alone would stretch the picture.
    /// </summary>
    public const float PictureAspect = 20f / 12f;

    /// <summary>Render-texture size of each picture, the pixels it covers on the 1080-wide canvas.</summary>
    public const int PicturePixelsWide = 1080;
    /// <summary>
    /// 1080 / 648 equals PictureAspect, so a camera of half height 6 shows 12 units of height and
    /// 20 of width.
    /// </summary>
    public const int PicturePixelsHigh = 648;

    /// <summary>Canvas rectangles of the pictures (width x height, distance of the top edge from the canvas top).</summary>
    public static readonly Vector2 PictureSize = new(1040, 624);
    /// <summary>
    /// The top bar is 250 high and each frame reaches 8 above its picture, so the first frame
    /// starts at 254, just clear of the bar.
    /// </summary>
    public const float Picture1Top = 262f;
    /// <summary>
    /// 262 + 624 + 18 = 904. Both frames stick out 8 into the gap of 18, which leaves 2 between
    /// them.
    /// </summary>
    public const float Picture2Top = Picture1Top + 624f + 18f;

    /// <summary>
    /// Both assets must load before anything of the level is created, so a damaged level never
    /// leaves half a scene behind. The calls after that check depend on each other's results and
    /// cannot be reordered freely.
    /// </summary>
    public static void Build(LevelEntry entry)
    {
        var layout = GameContent.Load<LevelLayout>(entry.AssetPath + "/layout");
        var level = GameContent.Load<Level>(entry.AssetPath);
        if (layout is null || level is null)
        {
            // The flags passed to MissingParts mean "is missing", not "is present", so only the
            // assets that came back null are named in the message.
            Log.Error($"{entry.LogName} cannot be opened: {MissingParts(entry.AssetPath, level is null, layout is null)}; the player is sent back to the menu.");
            // This branch returns before the call further down, so it has to ensure the persistent
            // root itself.
            PersistentRoot.Ensure();
            new GameObject("DamagedLevelNotice").AddComponent<DamagedLevelNotice>().entry = entry;
            return;
        }

        PersistentRoot.Ensure();
        // The counters' registry belongs to each scene, as in the menu: the hint button and the win
        // popup's reward find the counters through it.
        new GameObject("ResourceManager").AddComponent<ResourceManager>();
        var differences = BuildPicture(level, layout);
        // Must come before BuildCanvas, which reads the TargetTexture of both cameras to fill the
        // two picture frames.
        var cameras = BuildCameras(layout);
        var hud = BuildCanvas(entry.Title, cameras);
        BuildMissEffect(cameras[0]);
        BuildReferee(hud);
        new GameObject("LevelScore").AddComponent<LevelScore>().levelNumber = entry.Number;
        var spotlight = BuildHints(hud.TipsButton);
        // Runs only for a layout that carries a tutorial, and only until TutorialProgress.Done is
        // set. It comes last of the wiring because it needs the stage objects, the bottom bar and
        // the very spotlight that the hints use.
        if (layout.tutorial is { } lesson && !TutorialProgress.Done) TutorialBuilder.Build(entry.AssetPath, lesson, spotlight, differences, hud.BottomBar);

        // A layout without music gets no LevelConfig object at all, rather than one with an empty
        // LevelBgm.
        if (layout.music is not null) new GameObject("LevelConfig").AddComponent<LevelConfig>().LevelBgm = layout.music;
    }

    /// <summary>The level's files that did not load, by path; one that is there but damaged was reported as it loaded.</summary>
    private static string MissingParts(string assetPath, bool level, bool layout)
    {
        // Here level and layout are true when that asset failed to load. The list stays empty if
        // both are false, but Build calls this only when at least one is true.
        var parts = new List<string>();
        if (level) parts.Add(assetPath + ".json");
        if (layout) parts.Add(assetPath + "/layout.json");
        // The file check tells a damaged file from an absent one. With only the layout absent the
        // result is "there is no <path>/layout.json"; with both assets failing, the two phrases
        // are joined by "and".
        return string.Join(" and ", parts.Select(p => GameWorld.Current.Resources.FileExists(p) ? $"{p} could not be read" : $"there is no {p}"));
    }

    /// <summary>What the level's logic needs to reach in the interface.</summary>
    private sealed record Hud(Text LivesLabel, LivesFeedback LivesPanel, TargetManager Targets, Button BackButton, CountButton TipsButton, RectTransform BottomBar);

    /// <summary>The hint button's controller and the spotlight it lays over both pictures (hidden until a hint).</summary>
    private static TipsMask BuildHints(CountButton button)
    {
        // The renderer and the mask are given the same Material instance, so both work on one set
        // of material values. The spotlight object is left inactive on return, while its
        // controller is a separate object that ends up active.
        var spotlight = new GameObject("TipsMask");
        spotlight.SetActive(false);
        var material = new Material("TipsMask");
        var renderer = spotlight.AddComponent<SpotlightRenderer>();
        renderer.Material = material;
        renderer.SortingOrder = SpotlightSortingOrder;
        var mask = spotlight.AddComponent<TipsMask>();
        mask.targetMaterial = material;
        mask.UpdateRadius();

        var controller = new GameObject("TipsManager");
        // Kept inactive until the button, the mask and the resource are assigned, so TipsManager
        // is never active with these fields unset.
        controller.SetActive(false);
        var tips = controller.AddComponent<TipsManager>();
        tips.tipsButton = button;
        tips.tipsMask = mask;
        // Relies on the ResourceManager that Build creates earlier. Without an instance the field
        // becomes null instead of throwing here.
        tips.resourceObject = ResourceManager.instance?.GetResource("Tips");
        controller.SetActive(true);
        return mask;
    }

    /// <summary>Above the picture and its found markers, below the miss puff.</summary>
    private const int SpotlightSortingOrder = 150;

    /// <summary>
    /// Completes links the canvas could not make, since the life manager does not exist while the
    /// top bar is built. One LifeManager is shared by the lives label, the feedback panel and the
    /// LevelManager, so all three follow the same count.
    /// </summary>
    private static void BuildReferee(Hud hud)
    {
        var lives = new GameObject("LifeManager").AddComponent<LifeManager>();
        lives.LifeObj = hud.LivesLabel;
        hud.LivesPanel.lifeManager = lives;
        var referee = new GameObject("LevelManager");
        // The LevelManager object is switched on only after its life manager, target manager and
        // pause button are set; assign any further field before the SetActive(true) below.
        referee.SetActive(false);
        var manager = referee.AddComponent<LevelManager>();
        manager.lifeManager = lives;
        manager.targetManager = hud.Targets;
        manager.pauseButton = hud.BackButton;
        referee.SetActive(true);
    }

    /// <summary>A puff of dust and a red cross where a tap found nothing, seen in both pictures.</summary>
    private static void BuildMissEffect(Camera pictureCamera)
    {
        // The emitter object stays inactive here, and ClickVFX holds the reference to it. AutoPlay
        // and Loop are both off, so the puff is not a continuous effect.
        var go = new GameObject("MissEffect");
        go.SetActive(false);
        var puff = go.AddComponent<ParticleEmitter>();
        puff.AutoPlay = false;
        puff.SortingOrder = 200;
        puff.Settings.Duration = 0.5f;
        puff.Settings.Loop = false;
        puff.Settings.StartLifetime = new FloatRange(0.35f, 0.6f);
        puff.Settings.StartSpeed = new FloatRange(1.2f, 2.6f);
        puff.Settings.StartSize = new FloatRange(0.18f, 0.34f);
        puff.Settings.StartColor = Color.FromHex("#FFF4E0");
        puff.Settings.Space = ParticleSpace.World;
        // With no steady rate, the particles come only from the burst of 14 at time 0. Each lives
        // at most 0.6 seconds, which bounds how long a puff can be seen.
        puff.Emission.PerSecond = 0f;
        puff.Emission.Bursts.Add(new ParticleBurst(0f, 14));
        puff.SpawnArea.Shape = SpawnAreaShape.Circle;
        puff.SpawnArea.Radius = 0.15f;
        puff.ColorOverAge.Enabled = true;
        // The last two hex digits of the end colour are an alpha of 00, so particles turn red and
        // fade out completely with age.
        puff.ColorOverAge.Color = new Gradient(new GradientKey(0f, Color.FromHex("#FFF4E0")), new GradientKey(1f, Color.FromHex("#FF5A5F00")));
        puff.SizeOverAge.Enabled = true;
        puff.SizeOverAge.Size = AnimationCurve.Linear(0f, 1f, 1f, 0.3f);
        new GameObject("ClickVFX").AddComponent<ClickVFX>().particleSystem = puff;

        var marker = new GameObject("MissMarker").AddComponent<MissMarker>();
        marker.crossPrefab = GameContent.Load<GameObject>(GameTemplates.MissCross);
        marker.pictureCamera = pictureCamera;
    }

    /// <summary>
    /// Each difference becomes a root with the hit circle and the StageObject, and one child sprite
    /// per part. The list returned keeps the layout's order and is what the tutorial receives.
    /// </summary>
    private static List<StageObject> BuildPicture(Level level, LevelLayout layout)
    {
        var stages = new List<StageObject>();
        var picture = new GameObject("Picture");
        var background = picture.AddComponent<SpriteRenderer>();
        background.Sprite = level.background;
        picture.AddComponent<LevelScene>().background = background;

        var marker = GameContent.Load<GameObject>(GameTemplates.GreenCircle);
        var stageLayer = Layers.NumberOf("StageObject");
        foreach (var difference in layout.differences)
        {
            // The root draws nothing itself, and its layer is in neither camera's culling mask.
            // What a player sees comes from the children, on their own layers.
            var root = new GameObject(difference.name) { Layer = stageLayer };
            root.Transform.Position = new Vector3(difference.position, 0);
            var circle = root.AddComponent<CircleCollider>();
            circle.Offset = difference.circle.offset;
            circle.Radius = difference.circle.radius;
            var stage = root.AddComponent<StageObject>();
            stage.greenCirclePrefab = marker;
            stages.Add(stage);

            for (var i = 0; i < difference.parts.Length; i++)
            {
                var part = difference.parts[i];
                // The part's layer decides where it shows: Screen1 only in the first picture,
                // Screen2 only in the second, Default in both. This is what makes the two pictures
                // differ.
                var child = new GameObject($"{difference.name}_{i}") { Layer = Layers.NumberOf(part.layer) };
                // Parented without keeping world placement, so the layout's numbers are relative
                // to the root. A root at (3, 2) with a part at (0.5, 0) draws it at (3.5, 2).
                child.Transform.SetParent(root.Transform, keepWorldPlacement: false);
                child.Transform.LocalPosition = new Vector3(part.localPosition, 0);
                child.Transform.LocalScale = new Vector3(part.scale, 1);
                var renderer = child.AddComponent<SpriteRenderer>();
                renderer.Sprite = part.sprite;
                renderer.SortingOrder = part.sortingOrder;
            }
        }
        return stages;
    }

    /// <summary>
    /// The order of the array matters: index 0 sees Screen1, is the main camera and serves the
    /// click handler and the miss marker, while index 1 feeds the second frame. One controller
    /// holds both cameras.
    /// </summary>
    private static Camera[] BuildCameras(LevelLayout layout)
    {
        var cameras = new[]
        {
            PictureCamera("Camera1", "Screen1", isMain: true),
            PictureCamera("Camera2", "Screen2", isMain: false),
        };
        var controller = new GameObject("CameraController").AddComponent<CameraController>();
        controller.cameras = cameras;
        controller.contentRect = layout.contentRect;
        controller.minZoom = 2f;
        controller.wheelZoomSpeed = 0.6f;
        controller.touchZoomSpeed = 0.012f;
        return cameras;
    }

    private static Camera PictureCamera(string name, string layer, bool isMain)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.IsMain = isMain;
        camera.OrthographicSize = PictureHalfHeight;
        // Each camera leaves out the other's screen layer. Both start at the same position and
        // size, so they frame the same world region and differ only in these parts.
        camera.CullingMask = Layers.MaskOf("Default", layer);
        camera.TargetTexture = new RenderTexture(PicturePixelsWide, PicturePixelsHigh) { Name = name + "Texture" };
        // A level's targets go with it: the next level makes its own.
        camera.OwnsTargetTexture = true;
        camera.ClearColor = Color.FromHex("#2B2B33");
        camera.Depth = isMain ? 0 : 1;
        return camera;
    }

    /// <summary>
    /// Needs cameras whose TargetTexture is already set. The backdrop hangs on the canvas root and
    /// so fills the whole screen, while the bars and pictures sit inside the safe area.
    /// </summary>
    private static Hud BuildCanvas(string title, Camera[] cameras)
    {
        UiBuilder.EnsurePointerRouter();
        var canvas = UiBuilder.Canvas("GameCanvas");
        var root = canvas.RectTransform;
        UiBuilder.Panel(UiBuilder.Stretch(root, "Backdrop"), Color.FromHex("#F4E7D3")).ReceivesPointer = false;
        var safe = UiBuilder.SafeAreaRect(root);

        var top = BuildTopBar(safe, title);
        var screen1 = PictureFrame(safe, "screen1", Picture1Top, cameras[0].TargetTexture!, wideSide: -1);
        var screen2 = PictureFrame(safe, "screen2", Picture2Top, cameras[1].TargetTexture!, wideSide: 1);
        var (tipsButton, bottomBar) = BuildBottomBar(safe);
        var hud = new Hud(top.LivesLabel, top.LivesPanel, top.Targets, top.BackButton, tipsButton, bottomBar);

        // Its rectangle times 0.6 spans what the cameras show at the start: 20 x 12 world units.
        var raycastArea = UiBuilder.Rect(root, "raycastArea", new Vector2(0.5f, 0.5f), new Vector2(PictureHalfHeight * 2 * PictureAspect / 0.6f, PictureHalfHeight * 2 / 0.6f));
        // Receives both picture rectangles but only the first camera, which matches the second in
        // position and size when the scene starts.
        var clicks = canvas.GameObject.AddComponent<ClickHandler>();
        clicks.screen1 = screen1;
        clicks.screen2 = screen2;
        clicks.mainCamera = cameras[0];
        clicks.raycastArea = raycastArea;

        top.LevelLabel.LogPanel = LogPanelBuilder.Build(root);
        return hud;
    }

    private static (Text LivesLabel, LivesFeedback LivesPanel, TargetManager Targets, Button BackButton, LevelNumManager LevelLabel) BuildTopBar(RectTransform safe, string title)
    {
        var top = UiBuilder.Band(safe, "Top", 1f, 250f);
        top.Pivot = new Vector2(0.5f, 1f);

        var back = UiBuilder.Rect(top, "BtnBack", new Vector2(0, 1), new Vector2(104, 104), new Vector2(34, -52), new Vector2(0, 1));
        UiBuilder.Panel(back, GameArt.Cream, cornerRadius: 30, shadow: GameArt.Ink.WithAlpha(0.25f));
        var backButton = back.GameObject.AddComponent<CustomButton>();
        UiBuilder.Icon(UiBuilder.Rect(back, "Icon", new Vector2(0.5f, 0.5f), new Vector2(72, 72)), GameArt.BackArrow);

        var label = UiBuilder.Rect(top, "LevelLabel", new Vector2(0.5f, 1), new Vector2(420, 90), new Vector2(0, -38), new Vector2(0.5f, 1));
        // Taps on the label count towards the testers' log panel; it gives no sign of it.
        UiBuilder.Label(label, title, 58, GameArt.Ink).ReceivesPointer = true;
        label.GameObject.AddComponent<Button>().Feedback = PressableControl.StateFeedback.None;
        var levelLabel = label.GameObject.AddComponent<LevelNumManager>();

        var lives = UiBuilder.Rect(top, "Lives", new Vector2(1, 1), new Vector2(190, 96), new Vector2(-34, -34), new Vector2(1, 1));
        var livesPanel = UiBuilder.Panel(lives, GameArt.Cream, cornerRadius: 48, shadow: GameArt.Ink.WithAlpha(0.25f));
        // Pivot in the middle, so the heart shakes and pulses about its centre.
        var heart = UiBuilder.Rect(lives, "Heart", new Vector2(0, 0.5f), new Vector2(72, 72), new Vector2(54, 0), new Vector2(0.5f, 0.5f));
        UiBuilder.Icon(heart, GameArt.Heart);
        // Shows the configured number of lives, or 3 when the game manager or its settings are
        // missing. A configured 0 is shown as 0, because the fallback applies only to null.
        var livesLabel = UiBuilder.Label(UiBuilder.Rect(lives, "LivesLabel", new Vector2(1, 0.5f), new Vector2(90, 80), new Vector2(-61, 0), new Vector2(0.5f, 0.5f)),
            (GameManager.instance?.GameSettings?.lives ?? 3).ToString(System.Globalization.CultureInfo.InvariantCulture), 52, GameArt.Ink);
        var feedback = lives.GameObject.AddComponent<LivesFeedback>();
        feedback.heart = heart;
        feedback.panel = livesPanel;
        feedback.label = livesLabel;

        var row = UiBuilder.Rect(top, "TargetObjects", new Vector2(0.5f, 0), new Vector2(1000, 84), new Vector2(0, 20), new Vector2(0.5f, 0));
        var group = row.GameObject.AddComponent<RowLayout>();
        group.Alignment = BoxAlign.MiddleCenter;
        group.SizesChildWidth = false;
        group.SizesChildHeight = false;
        group.StretchesChildWidth = false;
        group.StretchesChildHeight = false;
        var targets = row.GameObject.AddComponent<TargetManager>();
        // A template that fails to load, or one without a Target component, leaves prefab null
        // instead of throwing here.
        targets.prefab = GameContent.Load<GameObject>(GameTemplates.Target)?.GetComponent<Target>();
        targets.canvas = row;
        targets.horizontalLayoutGroup = group;
        return (livesLabel, feedback, targets, backButton, levelLabel);
    }

    /// <param name="wideSide">on a wide screen, left (-1) or right (1) of the middle</param>
    private static RectTransform PictureFrame(RectTransform safe, string name, float top, RenderTexture texture, int wideSide)
    {
        // The frame is 16 larger than the picture and starts 8 higher, giving an even border of 8:
        // for a top of 262 it begins at 254. It is created before the picture, as its sibling, so
        // the picture lies over it.
        var frame = UiBuilder.Rect(safe, name + "Frame", new Vector2(0.5f, 1), PictureSize + new Vector2(16, 16), new Vector2(0, -top + 8), new Vector2(0.5f, 1));
        frame.WidePlacement = WidePicture(wideSide, 8f);
        UiBuilder.Panel(frame, Color.White, cornerRadius: 22, shadow: GameArt.Ink.WithAlpha(0.3f)).ReceivesPointer = false;
        var picture = UiBuilder.Rect(safe, name, new Vector2(0.5f, 1), PictureSize, new Vector2(0, -top), new Vector2(0.5f, 1));
        picture.WidePlacement = WidePicture(wideSide, 0f);
        picture.GameObject.AddComponent<TextureImage>().Texture = texture;
        return picture;
    }

    /// <summary>On a wide screen the pictures stand side by side, each its edge <see cref="WidePictureGap"/> / 2 from the middle.</summary>
    public static readonly Vector2 WidePictureSize = new(1640, 984);
    public const float WidePictureGap = 40f;
    public const float WidePicturesTop = 402f;

    /// <summary>
    /// The pivot is the edge facing the middle. For side -1 without a border, the right edge lands
    /// 20 left of centre; with a border of 8 the offset shrinks to 12 and the size grows by 16, so
    /// the frame surrounds the picture evenly.
    /// </summary>
    private static RectPlacement WidePicture(int side, float border) =>
        RectPlacement.At(new Vector2(0.5f, 1), WidePictureSize + new Vector2(2 * border, 2 * border),
            new Vector2(side * (WidePictureGap / 2f - border), -WidePicturesTop + border), new Vector2(side < 0 ? 1f : 0f, 1f));

    private static (CountButton TipsButton, RectTransform Bar) BuildBottomBar(RectTransform safe)
    {
        // Takes what is left under the second picture: 1920 - 904 - 624 - 10 = 382. The last 10
        // keep the bar clear of the frame's border of 8.
        var bottom = UiBuilder.Band(safe, "Bottom", 0f, 1920f - Picture2Top - PictureSize.Y - 10f);
        bottom.Pivot = new Vector2(0.5f, 0f);

        var tips = UiBuilder.Rect(bottom, "BtnTips", new Vector2(0.5f, 0.5f), new Vector2(320, 150), new Vector2(0, 10));
        UiBuilder.Panel(tips, GameArt.Green, cornerRadius: 44, shadow: GameArt.DeepGreen.WithAlpha(0.8f));
        tips.GameObject.AddComponent<CustomButton>();
        UiBuilder.Icon(UiBuilder.Rect(tips, "Icon", new Vector2(0, 0.5f), new Vector2(100, 100), new Vector2(34, 0), new Vector2(0, 0.5f)), GameArt.Magnifier);
        // The white given here is provisional: ReadableOn replaces it with ink, or keeps white and
        // adds an edge, depending on the contrast with the green fill. The edge would be 56 / 14 =
        // 4 wide.
        UiBuilder.Label(UiBuilder.Rect(tips, "Label", new Vector2(1, 0.5f), new Vector2(170, 100), new Vector2(-20, 0), new Vector2(1, 0.5f)), "提示", 56, Color.White)
            .ReadableOn(GameArt.Green);

        var adIcon = UiBuilder.Rect(tips, "ad_icon", new Vector2(1, 1), new Vector2(72, 72), new Vector2(14, 14), new Vector2(0.5f, 0.5f));
        UiBuilder.Icon(adIcon, GameArt.VideoBadge);
        var amount = UiBuilder.Rect(tips, "amount_icon", new Vector2(0, 1), new Vector2(64, 64), new Vector2(-10, 10), new Vector2(0.5f, 0.5f));
        UiBuilder.Panel(amount, GameArt.Coral, cornerRadius: 32);
        var count = tips.GameObject.AddComponent<CountButton>();
        count.countText = UiBuilder.Label(UiBuilder.Rect(amount, "Amount", new Vector2(0.5f, 0.5f), new Vector2(64, 64)), "0", 38, Color.White)
            .ReadableOn(GameArt.Coral);
        count.adIcon = adIcon.GameObject;
        count.amountIcon = amount.GameObject;
        return (count, bottom);
    }
}
