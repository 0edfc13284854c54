using Zintaro.Engine;

/// <summary>An interface slot that is either empty or full.</summary>
public class BaseUI : Behaviour
{
    public GameObject? innerObject;

    public virtual void SetEmpty() => innerObject?.SetActive(false);

    public virtual void SetFull() => innerObject?.SetActive(true);
}

/// <summary>A slot with no behaviour of its own.</summary>
public sealed class Heart : BaseUI
{
}
