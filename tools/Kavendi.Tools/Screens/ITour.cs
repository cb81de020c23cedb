namespace Kavendi.Tools;

/// <summary>A walk through some screens by pointer, with a Shot of each. The screens verb and a test run every tour.</summary>
public interface ITour
{
    static IEnumerable<Type> All => typeof(ITour).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    static void Run(Type tour) => ((ITour)Activator.CreateInstance(tour)!).Run();

    void Run();
}
