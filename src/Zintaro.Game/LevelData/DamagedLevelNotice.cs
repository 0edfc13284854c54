using Zintaro.Engine;

/// <summary>
/// Stands in a level scene whose content could not be read: tells the player so and takes them back to the
/// menu, instead of leaving them in front of an empty screen with nothing to press.
/// </summary>
public sealed class DamagedLevelNotice : Behaviour
{
    public const string Title = "关卡无法打开";
    public const string MessageFormat = "第{0}关的内容文件已损坏，\n请重新安装游戏。";
    public const string ImportedMessageFormat = "我的关卡“{0}”的文件已损坏，\n请重新导入这两幅图片。";

    public LevelEntry? entry;

    protected override void OnFirstFrame()
    {
        var message = entry is { IsPack: false }
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, ImportedMessageFormat, entry.Title)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, MessageFormat, entry?.Number ?? 0);
        var popup = MenuManager.instance?.ShowPopup<MessagePopup>(onClose: _ => GoBack());
        if (popup is null) GoBack();
        else popup.SetMessage(Title, message);
    }

    private static void GoBack()
    {
        if (SceneLoader.instance.Exists()) SceneLoader.instance.GoMain();
        else SceneList.Load("main");
    }
}
