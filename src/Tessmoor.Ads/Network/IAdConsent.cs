namespace Tessmoor.Ads;

/// <summary>Consent to ads, kept across runs. Each step answers later, on the main thread, with an error or null.</summary>
public interface IAdConsent
{
    bool CanRequestAds { get; }
    ConsentState State { get; }

    /// <summary>Whether the player must be offered the privacy-options form.</summary>
    ConsentRequirementStatus PrivacyOptions { get; }

    /// <summary>Finds out whether the player has to be asked.</summary>
    void Update(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);
    void ShowPrivacyOptions(Action<string?> done);

    /// <summary>Forgets the player's answer.</summary>
    void Reset();
}

public enum ConsentState { Unknown, NotNeeded, Awaited, Answered }

public enum ConsentRequirementStatus { Unknown, NotRequired, Required }

public enum DebugGeography { Disabled, EEA, NotEEA }

/// <summary>Who is asking for ads.</summary>
public sealed record ConsentRequest(bool IsUnderAge = false, ConsentRehearsal? Debug = null);

/// <summary>Lets test devices pretend to be in another part of the world.</summary>
public sealed record ConsentRehearsal(DebugGeography Geography, IReadOnlyList<string> TestDeviceIds);
