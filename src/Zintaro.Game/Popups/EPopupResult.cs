/// <summary>What a popup reports when it has closed. A popup that sets nothing reports <see cref="Yes"/>.</summary>
public enum EPopupResult
{
    Yes = 0,
    No = 1,
    Continue = 2,
    Cancel = 3,
    Restart = 4,
}
