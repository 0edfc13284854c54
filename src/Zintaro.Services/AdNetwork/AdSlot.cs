namespace Zintaro.Services.AdNetwork;

/// <summary>
/// One ad placement as the network knows it. A class rather than a record on purpose: the code id must
/// never show up in a generated ToString.
/// </summary>
public sealed class AdSlot
{
    private AdSlot(string? codeId, AdOrientation orientation, bool mediationMuted)
    {
        CodeId = codeId;
        Orientation = orientation;
        MediationMuted = mediationMuted;
    }

    /// <summary>The network's id of the placement: a 9-digit number. A deployment value: never log it.</summary>
    public string? CodeId { get; }
    public AdOrientation Orientation { get; }

    /// <summary>Whether mediated videos start without sound.</summary>
    public bool MediationMuted { get; }

    /// <summary>Collects a slot's settings.</summary>
    public sealed class Builder
    {
        private string? _codeId;
        private AdOrientation _orientation = AdOrientation.Vertical;
        private bool _mediationMuted;

        /// <summary>May be null or malformed here (it comes from a settings file); the load says what is wrong.</summary>
        public Builder CodeId(string? codeId) { _codeId = codeId; return this; }
        public Builder Orientation(AdOrientation orientation) { _orientation = orientation; return this; }
        public Builder MediationMuted(bool muted) { _mediationMuted = muted; return this; }
        public AdSlot Build() => new(_codeId, _orientation, _mediationMuted);
    }
}
