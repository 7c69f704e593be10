namespace Lull.Game.Services;

/// <summary>Which unit and format of the second network an impression was, since its paid event does not say.</summary>
public sealed record SecondImpressionData(string? adUnitId, string adFormat);
