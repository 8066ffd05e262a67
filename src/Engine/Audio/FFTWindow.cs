namespace Engine;

/// <summary>How the samples are weighted before a spectrum is taken.</summary>
public enum FFTWindow
{
    /// <summary>Sharp peaks, but a loud tone leaks into distant bins.</summary>
    Rectangular,

    /// <summary>Wider peaks and next to no leakage.</summary>
    BlackmanHarris,
}
