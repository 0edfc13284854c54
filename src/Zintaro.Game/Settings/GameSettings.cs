/// <summary>The economy and flow numbers of the game; the content sets the values used in play.</summary>
public sealed class GameSettings : SettingsBase
{
    public int coins;
    public int tipsOnStart;
    public int tipsAmountPurchase;
    public int tipsPrice;
    public int tipsForAds;
    public int tipsForWin;
    public int livesPrice = 20;
    public int lives = 3;
    public int livesForAds = 1;
    public int timeForAds = 30;
    public int timePrice = 20;
    public int refillTime = 60;
    public int coinsForAd = 25;
    public string? privacyPolicyUrl;
    public bool loading;
}
