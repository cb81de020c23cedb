namespace Kavendi;

/// <summary>Marks the node on which a drink is put together.</summary>
public sealed class DrinkCraftingController : Component;
