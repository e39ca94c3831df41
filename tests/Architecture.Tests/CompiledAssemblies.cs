using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Vantro.Architecture.Tests;

/// <summary>An assembly of ours and the names of the assemblies that its compiled code refers to.</summary>
internal sealed record CompiledAssembly(string Name, string[] References);

/// <summary>Reads our assemblies without loading them. A reference that a project lists but no code uses is not compiled in.</summary>
internal static class CompiledAssemblies
{
    public static IEnumerable<CompiledAssembly> InOutput() =>
        Directory.GetFiles(AppContext.BaseDirectory, "vantro*.dll", new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive })
            .Select(Read)
            .Where(assembly => assembly.Name != typeof(CompiledAssemblies).Assembly.GetName().Name);

    private static CompiledAssembly Read(string path)
    {
        using var file = new PEReader(File.OpenRead(path));
        var metadata = file.GetMetadataReader();
        var references = metadata.AssemblyReferences.Select(handle => metadata.GetString(metadata.GetAssemblyReference(handle).Name));
        return new CompiledAssembly(metadata.GetString(metadata.GetAssemblyDefinition().Name), [.. references]);
    }
}
