using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Vantro.Testing;

/// <summary>
/// Loads our assemblies anew, so that every static starts as in a new process and no class needs a reset for the tests' sake.
/// A run goes whole once it is finished and nothing holds any of its objects.
/// </summary>
public sealed class FreshRun
{
    // Besides ours, the libraries whose statics come to hold our objects: the assertions' comparers by type, the physics' pools.
    private static readonly string[] Libraries = ["xunit.assert", "Jitter2", "Aether.Physics2D", "CsCheck"];

    // The backend keeps nothing in statics, and sharing it saves compiling a web server for every test.
    private static readonly string[] Shared = ["Vantro.StandIns.Backend"];

    private static readonly Lazy<string[]> Ours = new(() =>
        Directory.GetFiles(AppContext.BaseDirectory, "vantro*.dll", new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive })
            .Where(path => !Shared.Contains(Path.GetFileNameWithoutExtension(path), StringComparer.OrdinalIgnoreCase))
            .Concat(Libraries.Select(name => Path.Combine(AppContext.BaseDirectory, name + ".dll")).Where(File.Exists))
            .ToArray());

    // A plain context, loaded before use: one of a type of our own would tie the run that made it to this one.
    private readonly AssemblyLoadContext _context;

    /// <summary>
    /// A run that is unloaded when it is finished. No thread that ran a run's code may end after that run was unloaded: when
    /// one did, runs still in use found their statics pointing at freed objects. So the module's tests keep the thread pool's
    /// workers (FreshRuns.props), and <see cref="Call"/> unloads its run only once its own thread has ended.
    /// </summary>
    public FreshRun()
    {
        _context = new AssemblyLoadContext("fresh run", isCollectible: true);
        foreach (var path in Ours.Value) _context.LoadFromAssemblyPath(path);
    }

    /// <summary>
    /// Calls a static method in a further fresh run, on a thread of its own: a second start of the program within one test.
    /// Only types from outside our assemblies can pass in and out.
    /// </summary>
    public static TResult Call<TArgument, TResult>(Func<TArgument, TResult> staticMethod, TArgument argument) =>
        CallAndUnload(staticMethod, argument).Result;

    /// <summary>Calls a static method as <see cref="Call"/> does; the reference tells when its run is gone.</summary>
    public static (TResult Result, WeakReference Run) CallAndUnload<TArgument, TResult>(Func<TArgument, TResult> staticMethod, TArgument argument)
    {
        var (run, result, failure) = (new FreshRun(), default(object), default(ExceptionDispatchInfo));
        var thread = new Thread(() =>
        {
            try
            {
                result = run!.Counterpart(staticMethod.Method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        var finished = run.Finish();

        // The ended thread's delegate lives on until the runtime tidies its dead threads; it must not hold the run till then.
        run = null;
        failure?.Throw();
        return ((TResult)result!, finished);
    }

    /// <summary>Unloads the run. It is gone once nothing holds any of its objects, which the reference tells.</summary>
    public WeakReference Finish()
    {
        _context.Unload();
        return new WeakReference(_context);
    }

    internal MethodInfo Counterpart(MethodInfo method) => (MethodInfo)ModuleOf(method).ResolveMethod(method.MetadataToken)!;

    internal Type Counterpart(Type type) => ModuleOf(type).ResolveType(type.MetadataToken);

    private Module ModuleOf(MemberInfo member) => _context.LoadFromAssemblyName(member.Module.Assembly.GetName()).ManifestModule;
}
