namespace Zintaro.Engine;

/// <summary>
/// The mouse pointer's look the game asks for. Asked for afresh every frame; when several parts ask,
/// the later shape in this list wins (a drag that passes over a button keeps its grab hand).
/// </summary>
public enum PointerShape
{
    Arrow,
    Hand,
    Grab,
}
