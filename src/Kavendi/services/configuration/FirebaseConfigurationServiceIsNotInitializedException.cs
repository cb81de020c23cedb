/*
 * Thrown when FirebaseConfigurationService is asked for a value before Initialize has finished.
 */
namespace Kavendi.RemoteConfiguration.Infrastructure;

public sealed class FirebaseConfigurationServiceIsNotInitializedException() : Exception("Firebase configuration service is not initialized.");
