/*
 * Hands its message to Exception unchanged; a catch can select this type alone.
 */
namespace Kavendi.Tools;

internal sealed class UsageException(string message) : Exception(message);
