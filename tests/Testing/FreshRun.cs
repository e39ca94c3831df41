using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Vantro.Testing;

/// <summary>
/// Loads our assemblies anew, so that every static starts as in a new process and no class needs a reset for the tests' sake.
/// A run made to be unloaded goes whole when it is finished; the others stay until the process ends.
/// </summary>
public sealed class FreshRun
{
    // Besides ours, the libraries whose statics come to hold our objects: the assertions' comparers by type, the physics' pools.
    // A run that stays may share them with the rest of the process, which saves compiling them again.
    private static readonly string[] Libraries = ["xunit.assert", "Jitter2", "Aether.Physics2D", "CsCheck"];

    // The backend keeps nothing in statics, and sharing it saves compiling a web server for every test.
    private static readonly string[] Shared = ["Vantro.StandIns.Backend"];

    private static readonly Lazy<string[]> Ours = new(() =>
        Directory.GetFiles(AppContext.BaseDirectory, "vantro*.dll", new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive })
            .Where(path => !Shared.Contains(Path.GetFileNameWithoutExtension(path), StringComparer.OrdinalIgnoreCase))
            .ToArray());

    // A plain context, loaded before use: one of a type of our own would tie the run that made it to this one.
    private readonly AssemblyLoadContext _context;

    /// <summary>
    /// A run that stays, unless <paramref name="unloads"/>. Unloading is not yet the rule: once many runs have been unloaded
    /// in one process, the statics of a run still in use have been found pointing at freed objects (a continuation box's
    /// cached callback), and calling through them crashes the process.
    /// </summary>
    public FreshRun(bool unloads = false)
    {
        _context = new AssemblyLoadContext("fresh run", isCollectible: unloads);
        var libraries = unloads ? Libraries.Select(name => Path.Combine(AppContext.BaseDirectory, name + ".dll")).Where(File.Exists) : [];
        foreach (var path in Ours.Value.Concat(libraries)) _context.LoadFromAssemblyPath(path);
    }

    /// <summary>
    /// Calls a static method in a further fresh run, on a thread of its own: a second start of the program within one test.
    /// Only types from outside our assemblies can pass in and out.
    /// </summary>
    public static TResult Call<TArgument, TResult>(Func<TArgument, TResult> staticMethod, TArgument argument) =>
        Call(staticMethod, argument, unloads: false).Result;

    /// <summary>Calls a static method as <see cref="Call"/> does, in a run that is unloaded after it; the reference tells when it is gone.</summary>
    public static (TResult Result, WeakReference Run) CallAndUnload<TArgument, TResult>(Func<TArgument, TResult> staticMethod, TArgument argument) =>
        Call(staticMethod, argument, unloads: true);

    private static (TResult Result, WeakReference Run) Call<TArgument, TResult>(Func<TArgument, TResult> staticMethod, TArgument argument, bool unloads)
    {
        var (result, failure, finished) = (default(object), default(ExceptionDispatchInfo), default(WeakReference));
        var thread = new Thread(() =>
        {
            var run = new FreshRun(unloads);
            try
            {
                result = run.Counterpart(staticMethod.Method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                finished = run.Finish();
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return ((TResult)result!, finished!);
    }

    /// <summary>Unloads a run that unloads. It is gone once nothing holds any of its objects, which the reference tells.</summary>
    public WeakReference Finish()
    {
        if (_context.IsCollectible) _context.Unload();
        return new WeakReference(_context);
    }

    internal MethodInfo Counterpart(MethodInfo method) => (MethodInfo)ModuleOf(method).ResolveMethod(method.MetadataToken)!;

    internal Type Counterpart(Type type) => ModuleOf(type).ResolveType(type.MetadataToken);

    private Module ModuleOf(MemberInfo member) => _context.LoadFromAssemblyName(member.Module.Assembly.GetName()).ManifestModule;
}
