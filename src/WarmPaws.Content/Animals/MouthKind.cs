namespace WarmPaws.Content.Animals;

/// <summary>The ways in which an animal smiles.</summary>
public enum MouthKind
{
    /// <summary>Wide open, with the tongue hanging out.</summary>
    Panting,

    /// <summary>Open, with the tongue lying inside.</summary>
    Open,

    /// <summary>Two bows that meet below the nose.</summary>
    Closed,

    /// <summary>One wide bow, clear of the nose.</summary>
    Grin,
}
