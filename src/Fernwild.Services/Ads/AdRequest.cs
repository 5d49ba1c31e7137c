namespace Fernwild.Services.Ads;

/// <summary>What goes with each request for an ad.</summary>
public sealed record AdRequest(string TestDeviceId);
