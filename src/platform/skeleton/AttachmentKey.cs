namespace Tozzle.Platform;

/// <summary>From this time on a slot shows the named attachment, or none.</summary>
public readonly record struct AttachmentKey(float Time, string Slot, string? Attachment);
