using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Vantro.Testing;

/// <summary>Loads our assemblies anew, so that every static starts as in a new process and no class needs a reset for the tests' sake.</summary>
public sealed class FreshRun : AssemblyLoadContext
{
    /// <summary>
    /// Calls a static method in a further fresh run, on a thread of its own: a second start of the program within one test.
    /// Only types from outside our assemblies can pass in and out.
    /// </summary>
    public static TResult Call<TArgument, TResult>(Func<TArgument, TResult> staticMethod, TArgument argument)
    {
        var (result, failure) = (default(object), default(ExceptionDispatchInfo));
        var thread = new Thread(() =>
        {
            try
            {
                result = new FreshRun().Counterpart(staticMethod.Method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return (TResult)result!;
    }

    internal MethodInfo Counterpart(MethodInfo method) => (MethodInfo)ModuleOf(method).ResolveMethod(method.MetadataToken)!;

    internal Type Counterpart(Type type) => ModuleOf(type).ResolveType(type.MetadataToken);

    // The backend keeps nothing in statics, and sharing it saves compiling a web server for every test.
    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Vantro", StringComparison.OrdinalIgnoreCase) && name.Name != "Vantro.StandIns.Backend"
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    private Module ModuleOf(MemberInfo member) => LoadFromAssemblyName(member.Module.Assembly.GetName()).ManifestModule;
}
