/*
 * Carries the picture's bytes, so saving it needs no temporary file.
 */
namespace Kavendi.Platform;

public sealed record SharedPicture(string FileName, byte[] Png, string Subject, string Text);
