namespace WarmPaws.Content.Patients;

/// <summary>
/// How a patient holds itself while it is treated: the animator's integer "minigame", which is -1 for none. The treated
/// part keeps still, while head, ears and tail live on.
/// </summary>
public enum PatientPose
{
    /// <summary>Square and calm.</summary>
    Stand,

    /// <summary>It holds out its left foreleg.</summary>
    OfferFore,

    /// <summary>It holds out its left hind leg.</summary>
    OfferHind,

    ShowBack,
    OpenMouth,
    Stroked,

    /// <summary>Belly and chest are free for a probe or the x-ray.</summary>
    Scanned,

    /// <summary>It walks on the spot, by the float "speed".</summary>
    Treadmill,

    /// <summary>It blows into a mouthpiece.</summary>
    Breathe,

    /// <summary>It looks about, as nothing is being done to it.</summary>
    Free,

    /// <summary>It holds still to be looked over: only its eyes and tail move.</summary>
    Still,
}
