using Zintaro.Services.AdNetwork;

namespace Zintaro.Game.Tests.Ads;

/// <summary>A video's reports with nobody listening: for tests that put a video of their own on the ad screen.</summary>
internal sealed class SilentPlayback : IAdPlayback
{
    public void Shown() { }
    public void BarClicked() { }
    public void Skipped() { }
    public void Completed() { }
    public void Failed(string reason) { }
    public void Closed() { }
}
