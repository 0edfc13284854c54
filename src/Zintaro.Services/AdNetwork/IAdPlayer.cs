namespace Zintaro.Services.AdNetwork;

/// <summary>
/// The surface the game draws an ad on (an overlay with a countdown and a close button). The SDK hands it one
/// video at a time; it reports what happens through <see cref="IAdPlayback"/>.
/// </summary>
public interface IAdPlayer
{
    void Play(AdVideo video, IAdPlayback playback);
}

/// <summary>
/// What the surface tells the SDK about one video: Shown once it is on screen, then BarClicked any number of
/// times, then one of Completed, Skipped or Failed, and Closed when the overlay is gone (after a failure
/// too). Reports out of that order are ignored and logged.
/// </summary>
public interface IAdPlayback
{
    void Shown();
    void BarClicked();

    /// <summary>The player used the skip button (only honoured from the video's skippable time on).</summary>
    void Skipped();

    /// <summary>The video was watched to the end.</summary>
    void Completed();

    void Failed(string reason);
    void Closed();
}
