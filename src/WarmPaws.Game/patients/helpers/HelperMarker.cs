namespace WarmPaws.Rules.Patients;

/// <summary>A sign on the room's action bar, shown while that helper serves the patient in view.</summary>
public sealed record HelperMarker(HelperType type, Node marker);
