using Zintaro.Engine;

/// <summary>Base of the labels that show a number in a text label.</summary>
public class Label : Behaviour
{
    public Text? label;

    protected override void WhenCreated()
    {
        // Most labels sit on the text object itself, so the content need not wire it.
        if (label is null) label = GetComponent<Text>();
    }
}
