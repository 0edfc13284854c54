/// <summary>A deployment setting: the environment's value when it sets one, else the settings file's.</summary>
public static class DeploymentValue
{
    public static string? Read(string variable, string? fromFile) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : fromFile;
}
