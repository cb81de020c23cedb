// Namespaces of the game that everything sees; the tools and the tests share this file.
global using Kavendi.Ads;
global using Kavendi.AgeCheck.Delivery;
global using Kavendi.AgeCheck.Domain;
global using Kavendi.AgeCheck.Infrastructure;
global using Kavendi.AgeCheck.Providers;
global using Kavendi.Analytics.AmplitudeAnalytics;
global using Kavendi.Analytics.FirebaseAnalytics;
global using Kavendi.Analytics.Providers;
global using Kavendi.Dependencies;
global using Kavendi.Drinks.Infrastructure;
global using Kavendi.LoadingScreen;
global using Kavendi.Minigames.Shared.Scripts;
global using Kavendi.Platform;
global using Kavendi.RemoteConfiguration.Delivery;
global using Kavendi.RemoteConfiguration.Domain;
global using Kavendi.RemoteConfiguration.Infrastructure;
