using System.Reflection;
using System.Runtime.Loader;
using System.Security.Cryptography;
using System.Text;

namespace Vantro.StandIns.Samples;

/// <summary>
/// The sample files made so far in this process, kept for every backend that it starts: a file is the work of its name and of
/// the code that makes it, so the same build of that code makes it byte for byte again.
/// </summary>
internal static class MadeFiles
{
    private const string KeyPrefix = "Vantro.StandIns.Samples.MadeFiles ";

    // Every assembly of ours that the samples reach, by its module version: a file is taken only from the same build of all
    // of them. Their names are enough to find them, and no other library is of our making.
    private const string OurPrefix = "Vantro.";

    private static readonly Lazy<string> Edition = new(EditionOfCode);

    /// <summary>Makes a file as <paramref name="make"/> would, unless this process has made it already.</summary>
    public static Func<byte[]> Kept(string name, Func<byte[]> make) => () =>
    {
        // The process's own data, not a static of this class: a process that starts the program more than once, each time on
        // a new load of its code, has a copy of this class for each start, and all of them see the same data.
        var key = KeyPrefix + Edition.Value + " " + name;
        if (AppContext.GetData(key) is byte[] made) return made;
        var file = make();
        AppContext.SetData(key, file);
        return file;
    };

    private static string EditionOfCode()
    {
        var own = typeof(MadeFiles).Assembly;
        var context = AssemblyLoadContext.GetLoadContext(own) ?? AssemblyLoadContext.Default;
        var versions = new SortedDictionary<string, Guid>(StringComparer.Ordinal);
        for (var next = new Stack<Assembly>([own]); next.TryPop(out var assembly);)
        {
            if (!versions.TryAdd(assembly.GetName().Name!, assembly.ManifestModule.ModuleVersionId)) continue;
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (reference.Name!.StartsWith(OurPrefix, StringComparison.Ordinal) && !versions.ContainsKey(reference.Name))
                    next.Push(context.LoadFromAssemblyName(reference));
            }
        }

        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(' ', versions.Select(pair => $"{pair.Key}={pair.Value:N}")))));
    }
}
