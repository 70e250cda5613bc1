namespace WarmPaws.Rules.Interface;

/// <summary>The icon of one state of a room's indicator.</summary>
public sealed record IndicatorInfo(IndicatorType type, Node indicator);
