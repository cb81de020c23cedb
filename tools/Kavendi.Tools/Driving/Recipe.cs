namespace Kavendi.Tools;

/// <summary>The catalogue keys of the items to drag into a cup; an empty one is left out.</summary>
public sealed record Recipe(string Tea, string SecondTea = "", string AddIn = "", string Topping = "", string SecondTopping = "", string Lid = "");
