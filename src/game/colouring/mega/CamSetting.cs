namespace Velmora.Colouring.Mega;

/// <summary>A framing of the camera: the half height it sees, and where it stands.</summary>
public readonly record struct CamSetting(float size, Vector3 position);
