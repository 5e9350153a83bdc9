using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Fernwhirl.Platform;

/// <summary>
/// Loads the native libraries and compiles the text, drawing and save-store paths on a worker thread while the
/// window opens, so the first frame does not pay for them. It touches no state the game uses.
/// </summary>
internal static class StartupWarmup
{
    /// <summary>
    /// False in the published builds, whose code is compiled ahead of time already; the trimmer then drops the
    /// reflection-driven compile below.
    /// </summary>
    [FeatureSwitchDefinition("Fernwhirl.PrecompileAtStart")]
    public static bool PrecompileAtStart => !AppContext.TryGetSwitch("Fernwhirl.PrecompileAtStart", out var on) || on;

    /// <summary>Compiles the given assemblies on worker threads while the window opens, in a build that compiles at run time.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification =
        "Only the published builds are trimmed, and they switch precompiling off, which removes this call.")]
    public static void PrecompileIfUseful(params Assembly[] assemblies)
    {
        if (PrecompileAtStart && RuntimeFeature.IsDynamicCodeCompiled) Precompile(assemblies);
    }

    /// <summary>Compiles the methods of the given assemblies on worker threads; nobody waits for it.</summary>
    [RequiresUnreferencedCode("Walks every type of the assemblies by reflection.")]
    public static void Precompile(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                types = e.Types.Where(t => t != null).ToArray()!;
            }
            Task.Run(() => Parallel.ForEach(types, Compile));
        }
    }

    [RequiresUnreferencedCode("Walks a type's methods by reflection.")]
    private static void Compile(Type type)
    {
        if (type.ContainsGenericParameters) return;
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in type.GetMethods(all))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // Some methods cannot be compiled ahead (native stubs, odd signatures); they compile when called.
            }
        }
        foreach (var ctor in type.GetConstructors(all))
        {
            if (ctor.GetMethodBody() == null) continue;
            try
            {
                RuntimeHelpers.PrepareMethod(ctor.MethodHandle);
            }
            catch (Exception)
            {
            }
        }
    }

    public static Task Start(string contentDir) => Task.Run(() =>
    {
        try
        {
            using (var fonts = new FontLibrary(Path.Combine(contentDir, "fonts")))
            using (var rasterizer = new TextRasterizer(fonts))
            {
                foreach (var font in new[] { FontLibrary.Display, FontLibrary.Body, FontLibrary.Bold })
                    rasterizer.Render("Fernwhirl 0123456789%", new TextStyle(font, 32, OutlineWidth: 2, ShadowOffset: 2)).Dispose();
            }
            using var connection = new SqliteConnection("Data Source=:memory:");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT 1";
            command.ExecuteScalar();
        }
        catch (Exception)
        {
            // Only a head start: the real start-up reports any real problem itself.
        }
    });
}
