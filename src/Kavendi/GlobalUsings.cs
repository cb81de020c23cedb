// Namespaces of the game that everything sees; the tools and the tests share this file.
global using Kavendi.Drinks.Infrastructure;
