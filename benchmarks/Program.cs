/*
 * Runs the groups named on the command line, or all of them when none is named.
 */
using System.Globalization;
using Pierside.Benchmarks;

// Each class that implements IBenchmarkGroup is a group; its figures are printed as "name value" lines.
var groups = typeof(IBenchmarkGroup).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmarkGroup)))
    .Select(type => (IBenchmarkGroup)Activator.CreateInstance(type)!)
    .OrderBy(group => group.Name, StringComparer.Ordinal)
    .ToList();

// Checks every name before anything runs, so a mistyped one costs no measuring time.
if (args.FirstOrDefault(name => !groups.Exists(group => group.Name == name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no group \"{unknown}\"; try {string.Join(", ", groups.Select(g => g.Name))}.");
    return 2;
}

// Groups run in name order, whatever the order of the arguments, and a repeated name runs once.
foreach (var group in groups.Where(group => args.Length == 0 || args.Contains(group.Name)))
{
    foreach (var (name, value) in group.Measure())
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}

return 0;
