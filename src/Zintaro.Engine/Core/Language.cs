namespace Zintaro.Engine;

/// <summary>Languages a settings asset can name.</summary>
public enum Language
{
    English,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    Korean,
    French,
    German,
    Spanish,
    Russian,
    Unknown,
}
