namespace Pierside.Device.Simulated;

/// <summary>The maps and boxed values of Java's own library.</summary>
internal static class StandardClasses
{
    public static void RegisterWith(SimulatedJava java)
    {
        java.Register("java.util.HashMap", new HashMapClass());
        java.Register("java.lang.String", new BoxClass<string>());
        java.Register("java.lang.Boolean", new BoxClass<bool>());
        java.Register("java.lang.Integer", new BoxClass<int>());
        java.Register("java.lang.Long", new BoxClass<long>());
        java.Register("java.lang.Float", new BoxClass<float>());
        java.Register("java.lang.Double", new BoxClass<double>());
    }
}
