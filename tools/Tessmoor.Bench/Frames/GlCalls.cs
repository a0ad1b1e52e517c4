/*
 * Counts Skia's GL calls by putting a managed function in front of each GL function of interest.
 * Interpose is given a function's name and real address, keeps the address in real, and hands back
 * the stand from stands. When Skia calls the stand, Real adds one to the count of its kind and
 * returns the kept address, through which the stand passes the call on with the same arguments.
 * Take reads the counts into a GlCounts and sets them back to zero, so a reading covers the time
 * since the one before.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessmoor.Bench.Frames;

/// <summary>What was asked of GL between two readings, by kind of call.</summary>
readonly record struct GlCounts(
    int Draws, int Programs, int Uniforms, int Textures, int Uploads, int Vertices, int Clips, int States, int Flushes)
{
    /// <summary>
    /// Each count gets its own median, so the result need not match any single frame: draws may
    /// come from one frame and uploads from another.
    /// </summary>
    public static GlCounts Median(IReadOnlyList<GlCounts> all) => new(
        Of(all, c => c.Draws), Of(all, c => c.Programs), Of(all, c => c.Uniforms), Of(all, c => c.Textures),
        Of(all, c => c.Uploads), Of(all, c => c.Vertices), Of(all, c => c.Clips), Of(all, c => c.States), Of(all, c => c.Flushes));

    public override string ToString() =>
        $"draws {Draws}, programs {Programs}, uniforms {Uniforms}, textures bound {Textures}, images uploaded {Uploads}, "
        + $"vertex buffers {Vertices}, clips {Clips}, other states {States}, flushes {Flushes}";

    /// <summary>
    /// Gives 0 for an empty list, so a report can be written even when nothing was recorded. For an
    /// even number it takes the upper middle value: of 2, 4, 6 and 8 it is 6.
    /// </summary>
    static int Of(IReadOnlyList<GlCounts> all, Func<GlCounts, int> part)
    {
        if (all.Count == 0)
            return 0;

        int[] sorted = [.. all.Select(part).Order()];
        return sorted[sorted.Length / 2];
    }
}

/// <summary>Stands between Skia and GL, and counts the calls that cost: draws, changes of state, uploads and flushes.</summary>
static unsafe class GlCalls
{
    /// <summary>
    /// The values index counts, so they must stay contiguous from 0. A new kind also needs a place
    /// in GlCounts and in Take, or its calls are counted but not reported.
    /// </summary>
    enum Kind { Draw, Program, Uniform, Texture, Upload, Vertices, Clip, State, Flush }

    /// <summary>
    /// Raised by plain increments without a lock, so the figures rely on the GL calls and Take
    /// coming from one thread.
    /// </summary>
    static readonly int[] counts = new int[Enum.GetValues<Kind>().Length];
    /// <summary>GL's own functions, by the names of those that stand for them.</summary>
    static readonly Dictionary<string, nint> real = [];

    /// <summary>
    /// The key is the GL name, and the method behind it must bear that name without "gl", since
    /// Real finds the address by the method's name. A new stand needs an entry here and a method of
    /// that name, with the same signature in the entry, the method and the cast inside it; a
    /// mismatch would pass wrong arguments to native code.
    /// </summary>
    static readonly Dictionary<string, nint> stands = new()
    {
        ["glDrawArrays"] = (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays,
        ["glDrawElements"] = (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&DrawElements,
        ["glDrawRangeElements"] = (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRangeElements,
        ["glDrawArraysInstanced"] = (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced,
        ["glDrawElementsInstanced"] = (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&DrawElementsInstanced,
        ["glDrawArraysInstancedBaseInstance"] =
            (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance,
        ["glDrawElementsInstancedBaseVertexBaseInstance"] =
            (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&DrawElementsInstancedBaseVertexBaseInstance,
        ["glDrawArraysIndirect"] = (nint)(delegate* unmanaged<uint, nint, void>)&DrawArraysIndirect,
        ["glDrawElementsIndirect"] = (nint)(delegate* unmanaged<uint, uint, nint, void>)&DrawElementsIndirect,
        ["glMultiDrawArraysIndirect"] = (nint)(delegate* unmanaged<uint, nint, int, int, void>)&MultiDrawArraysIndirect,
        ["glMultiDrawElementsIndirect"] = (nint)(delegate* unmanaged<uint, uint, nint, int, int, void>)&MultiDrawElementsIndirect,
        ["glUseProgram"] = (nint)(delegate* unmanaged<uint, void>)&UseProgram,
        ["glUniform1i"] = (nint)(delegate* unmanaged<int, int, void>)&Uniform1i,
        ["glUniform1f"] = (nint)(delegate* unmanaged<int, float, void>)&Uniform1f,
        ["glUniform2f"] = (nint)(delegate* unmanaged<int, float, float, void>)&Uniform2f,
        ["glUniform3f"] = (nint)(delegate* unmanaged<int, float, float, float, void>)&Uniform3f,
        ["glUniform4f"] = (nint)(delegate* unmanaged<int, float, float, float, float, void>)&Uniform4f,
        ["glUniform1iv"] = (nint)(delegate* unmanaged<int, int, nint, void>)&Uniform1iv,
        ["glUniform1fv"] = (nint)(delegate* unmanaged<int, int, nint, void>)&Uniform1fv,
        ["glUniform2fv"] = (nint)(delegate* unmanaged<int, int, nint, void>)&Uniform2fv,
        ["glUniform3fv"] = (nint)(delegate* unmanaged<int, int, nint, void>)&Uniform3fv,
        ["glUniform4fv"] = (nint)(delegate* unmanaged<int, int, nint, void>)&Uniform4fv,
        ["glUniformMatrix2fv"] = (nint)(delegate* unmanaged<int, int, byte, nint, void>)&UniformMatrix2fv,
        ["glUniformMatrix3fv"] = (nint)(delegate* unmanaged<int, int, byte, nint, void>)&UniformMatrix3fv,
        ["glUniformMatrix4fv"] = (nint)(delegate* unmanaged<int, int, byte, nint, void>)&UniformMatrix4fv,
        ["glBindTexture"] = (nint)(delegate* unmanaged<uint, uint, void>)&BindTexture,
        ["glTexImage2D"] = (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)&TexImage2D,
        ["glTexSubImage2D"] =
            (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)&TexSubImage2D,
        ["glBufferData"] = (nint)(delegate* unmanaged<uint, nint, nint, uint, void>)&BufferData,
        ["glBufferSubData"] = (nint)(delegate* unmanaged<uint, nint, nint, nint, void>)&BufferSubData,
        ["glMapBufferRange"] = (nint)(delegate* unmanaged<uint, nint, nint, uint, nint>)&MapBufferRange,
        ["glMapBuffer"] = (nint)(delegate* unmanaged<uint, uint, nint>)&MapBuffer,
        ["glScissor"] = (nint)(delegate* unmanaged<int, int, int, int, void>)&Scissor,
        ["glStencilFunc"] = (nint)(delegate* unmanaged<uint, int, uint, void>)&StencilFunc,
        ["glStencilOp"] = (nint)(delegate* unmanaged<uint, uint, uint, void>)&StencilOp,
        ["glStencilFuncSeparate"] = (nint)(delegate* unmanaged<uint, uint, int, uint, void>)&StencilFuncSeparate,
        ["glStencilOpSeparate"] = (nint)(delegate* unmanaged<uint, uint, uint, uint, void>)&StencilOpSeparate,
        ["glEnable"] = (nint)(delegate* unmanaged<uint, void>)&Enable,
        ["glDisable"] = (nint)(delegate* unmanaged<uint, void>)&Disable,
        ["glBlendFunc"] = (nint)(delegate* unmanaged<uint, uint, void>)&BlendFunc,
        ["glBlendEquation"] = (nint)(delegate* unmanaged<uint, void>)&BlendEquation,
        ["glBindVertexArray"] = (nint)(delegate* unmanaged<uint, void>)&BindVertexArray,
        ["glBindBuffer"] = (nint)(delegate* unmanaged<uint, uint, void>)&BindBuffer,
        ["glFlush"] = (nint)(delegate* unmanaged<void>)&Flush,
        ["glFinish"] = (nint)(delegate* unmanaged<void>)&Finish,
    };

    /// <summary>The address to hand Skia for a GL function: one that counts and calls it, or the function itself.</summary>
    public static nint Interpose(string name, nint address)
    {
        // An address of 0 means that GL lacks the function. It is passed on as 0, because a stand
        // would make Skia believe in a function that has nothing behind it. Names without a stand
        // go straight to GL and are not counted.
        if (address == 0 || !stands.TryGetValue(name, out var stand))
            return address;

        // Kept before the stand is handed out, so that its first call finds it: "glDrawArrays" is
        // stored as "DrawArrays". A name asked for again overwrites its earlier address.
        real[name[2..]] = address;
        return stand;
    }

    /// <summary>The calls since the last reading.</summary>
    public static GlCounts Take()
    {
        // The arguments go by position, so their order must follow the parameters of GlCounts.
        var taken = new GlCounts(
            counts[(int)Kind.Draw], counts[(int)Kind.Program], counts[(int)Kind.Uniform], counts[(int)Kind.Texture],
            counts[(int)Kind.Upload], counts[(int)Kind.Vertices], counts[(int)Kind.Clip], counts[(int)Kind.State],
            counts[(int)Kind.Flush]);
        // GlCounts holds copies of the numbers, so clearing the array leaves the reading as it
        // was.
        Array.Clear(counts);
        return taken;
    }

    /// <summary>
    /// The compiler fills in name with the calling method's own name, so a stand leaves it out and
    /// must call this directly, not through a helper. The call is counted before it is made. A name
    /// that never went through Interpose would throw here, and an exception must not leave a method
    /// called from native code.
    /// </summary>
    static nint Real(Kind kind, [CallerMemberName] string name = "")
    {
        counts[(int)kind]++;
        return real[name];
    }

    /// <summary>
    /// UnmanagedCallersOnly lets native code call the method by its address; managed code cannot
    /// call it, and its parameters must be blittable. Like the other draws, it counts 1 however
    /// many vertices it covers.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawArrays(uint a, int b, int c) => ((delegate* unmanaged<uint, int, int, void>)Real(Kind.Draw))(a, b, c);

    /// <summary>
    /// The last argument is an address or an offset into a bound buffer, depending on GL's state,
    /// so it is passed on unread.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawElements(uint a, int b, uint c, nint d) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)Real(Kind.Draw))(a, b, c, d);

    [UnmanagedCallersOnly]
    static void DrawRangeElements(uint a, uint b, uint c, int d, uint e, nint f) =>
        ((delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)Real(Kind.Draw))(a, b, c, d, e, f);

    /// <summary>
    /// Counts 1 whatever the number of instances in d: 50 instances in one call are still one draw.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawArraysInstanced(uint a, int b, int c, int d) =>
        ((delegate* unmanaged<uint, int, int, int, void>)Real(Kind.Draw))(a, b, c, d);

    [UnmanagedCallersOnly]
    static void DrawElementsInstanced(uint a, int b, uint c, nint d, int e) =>
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)Real(Kind.Draw))(a, b, c, d, e);

    /// <summary>
    /// The long name is needed in full, as it is the key under which the real address is kept.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawArraysInstancedBaseInstance(uint a, int b, int c, int d, uint e) =>
        ((delegate* unmanaged<uint, int, int, int, uint, void>)Real(Kind.Draw))(a, b, c, d, e);

    [UnmanagedCallersOnly]
    static void DrawElementsInstancedBaseVertexBaseInstance(uint a, int b, uint c, nint d, int e, int f, uint g) =>
        ((delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)Real(Kind.Draw))(a, b, c, d, e, f, g);

    /// <summary>
    /// The vertex and instance numbers lie in memory that b points to, so they are not seen here.
    /// </summary>
    [UnmanagedCallersOnly]
    static void DrawArraysIndirect(uint a, nint b) => ((delegate* unmanaged<uint, nint, void>)Real(Kind.Draw))(a, b);

    [UnmanagedCallersOnly]
    static void DrawElementsIndirect(uint a, uint b, nint c) => ((delegate* unmanaged<uint, uint, nint, void>)Real(Kind.Draw))(a, b, c);

    /// <summary>
    /// One call can carry many draws, c being their number, yet it adds 1: the figure is of calls,
    /// not of the draws within them.
    /// </summary>
    [UnmanagedCallersOnly]
    static void MultiDrawArraysIndirect(uint a, nint b, int c, int d) =>
        ((delegate* unmanaged<uint, nint, int, int, void>)Real(Kind.Draw))(a, b, c, d);

    [UnmanagedCallersOnly]
    static void MultiDrawElementsIndirect(uint a, uint b, nint c, int d, int e) =>
        ((delegate* unmanaged<uint, uint, nint, int, int, void>)Real(Kind.Draw))(a, b, c, d, e);

    /// <summary>
    /// Counts the call even if the same program is already in use, since nothing here remembers the
    /// last one.
    /// </summary>
    [UnmanagedCallersOnly]
    static void UseProgram(uint a) => ((delegate* unmanaged<uint, void>)Real(Kind.Program))(a);

    [UnmanagedCallersOnly]
    static void Uniform1i(int a, int b) => ((delegate* unmanaged<int, int, void>)Real(Kind.Uniform))(a, b);

    /// <summary>
    /// The float type matters: common calling conventions pass floats in other registers than
    /// integers, so the signature of Uniform1i would not do.
    /// </summary>
    [UnmanagedCallersOnly]
    static void Uniform1f(int a, float b) => ((delegate* unmanaged<int, float, void>)Real(Kind.Uniform))(a, b);

    [UnmanagedCallersOnly]
    static void Uniform2f(int a, float b, float c) => ((delegate* unmanaged<int, float, float, void>)Real(Kind.Uniform))(a, b, c);

    [UnmanagedCallersOnly]
    static void Uniform3f(int a, float b, float c, float d) =>
        ((delegate* unmanaged<int, float, float, float, void>)Real(Kind.Uniform))(a, b, c, d);

    /// <summary>
    /// Four components set by one call count 1, the same as a single one.
    /// </summary>
    [UnmanagedCallersOnly]
    static void Uniform4f(int a, float b, float c, float d, float e) =>
        ((delegate* unmanaged<int, float, float, float, float, void>)Real(Kind.Uniform))(a, b, c, d, e);

    /// <summary>
    /// Here b is the number of array elements and c points to them; an array of any length set at
    /// once counts 1.
    /// </summary>
    [UnmanagedCallersOnly]
    static void Uniform1iv(int a, int b, nint c) => ((delegate* unmanaged<int, int, nint, void>)Real(Kind.Uniform))(a, b, c);

    [UnmanagedCallersOnly]
    static void Uniform1fv(int a, int b, nint c) => ((delegate* unmanaged<int, int, nint, void>)Real(Kind.Uniform))(a, b, c);

    [UnmanagedCallersOnly]
    static void Uniform2fv(int a, int b, nint c) => ((delegate* unmanaged<int, int, nint, void>)Real(Kind.Uniform))(a, b, c);

    [UnmanagedCallersOnly]
    static void Uniform3fv(int a, int b, nint c) => ((delegate* unmanaged<int, int, nint, void>)Real(Kind.Uniform))(a, b, c);

    [UnmanagedCallersOnly]
    static void Uniform4fv(int a, int b, nint c) => ((delegate* unmanaged<int, int, nint, void>)Real(Kind.Uniform))(a, b, c);

    /// <summary>
    /// GL's boolean is one byte, and bool is not blittable, so c is a byte.
    /// </summary>
    [UnmanagedCallersOnly]
    static void UniformMatrix2fv(int a, int b, byte c, nint d) =>
        ((delegate* unmanaged<int, int, byte, nint, void>)Real(Kind.Uniform))(a, b, c, d);

    [UnmanagedCallersOnly]
    static void UniformMatrix3fv(int a, int b, byte c, nint d) =>
        ((delegate* unmanaged<int, int, byte, nint, void>)Real(Kind.Uniform))(a, b, c, d);

    [UnmanagedCallersOnly]
    static void UniformMatrix4fv(int a, int b, byte c, nint d) =>
        ((delegate* unmanaged<int, int, byte, nint, void>)Real(Kind.Uniform))(a, b, c, d);

    /// <summary>
    /// Binding texture 0, which unbinds, counts as well.
    /// </summary>
    [UnmanagedCallersOnly]
    static void BindTexture(uint a, uint b) => ((delegate* unmanaged<uint, uint, void>)Real(Kind.Texture))(a, b);

    // An image that is only made room for carries no pixels, and is not counted as an upload.
    [UnmanagedCallersOnly]
    static void TexImage2D(uint a, int b, int c, int d, int e, int f, uint g, uint h, nint pixels)
    {
        // Real has to be called to get the address, and it always adds one; that one is taken back
        // below when there are no pixels. With 4 uploads so far, such a call goes to 5 and back to
        // 4.
        var call = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Real(Kind.Upload);
        if (pixels == 0)
            counts[(int)Kind.Upload]--;
        // Made in both cases, as the texture needs its storage even when it gets no pixels.
        call(a, b, c, d, e, f, g, h, pixels);
    }

    /// <summary>
    /// Writes into storage that already exists, and counts as an upload without a look at the
    /// pointer.
    /// </summary>
    [UnmanagedCallersOnly]
    static void TexSubImage2D(uint a, int b, int c, int d, int e, int f, uint g, uint h, nint i) =>
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Real(Kind.Upload))(a, b, c, d, e, f, g, h, i);

    /// <summary>
    /// The target in a is not looked at, so index data and other buffers count under Vertices too,
    /// as do calls that only reserve room.
    /// </summary>
    [UnmanagedCallersOnly]
    static void BufferData(uint a, nint b, nint c, uint d) => ((delegate* unmanaged<uint, nint, nint, uint, void>)Real(Kind.Vertices))(a, b, c, d);

    [UnmanagedCallersOnly]
    static void BufferSubData(uint a, nint b, nint c, nint d) =>
        ((delegate* unmanaged<uint, nint, nint, nint, void>)Real(Kind.Vertices))(a, b, c, d);

    /// <summary>
    /// The address GL returns must go back to the caller unchanged, as the data is written through
    /// it. The mapping counts 1; the writes that follow are not seen.
    /// </summary>
    [UnmanagedCallersOnly]
    static nint MapBufferRange(uint a, nint b, nint c, uint d) =>
        ((delegate* unmanaged<uint, nint, nint, uint, nint>)Real(Kind.Vertices))(a, b, c, d);

    [UnmanagedCallersOnly]
    static nint MapBuffer(uint a, uint b) => ((delegate* unmanaged<uint, uint, nint>)Real(Kind.Vertices))(a, b);

    /// <summary>
    /// Counts only the setting of the rectangle; turning the scissor test on or off goes through
    /// Enable and Disable, and so counts as State.
    /// </summary>
    [UnmanagedCallersOnly]
    static void Scissor(int a, int b, int c, int d) => ((delegate* unmanaged<int, int, int, int, void>)Real(Kind.Clip))(a, b, c, d);

    /// <summary>
    /// Stencil calls share a kind with the scissor, so the clips in a reading are the sum of both.
    /// </summary>
    [UnmanagedCallersOnly]
    static void StencilFunc(uint a, int b, uint c) => ((delegate* unmanaged<uint, int, uint, void>)Real(Kind.Clip))(a, b, c);

    [UnmanagedCallersOnly]
    static void StencilOp(uint a, uint b, uint c) => ((delegate* unmanaged<uint, uint, uint, void>)Real(Kind.Clip))(a, b, c);

    [UnmanagedCallersOnly]
    static void StencilFuncSeparate(uint a, uint b, int c, uint d) =>
        ((delegate* unmanaged<uint, uint, int, uint, void>)Real(Kind.Clip))(a, b, c, d);

    [UnmanagedCallersOnly]
    static void StencilOpSeparate(uint a, uint b, uint c, uint d) =>
        ((delegate* unmanaged<uint, uint, uint, uint, void>)Real(Kind.Clip))(a, b, c, d);

    /// <summary>
    /// Counts as State for whatever capability a names, blending and the scissor and stencil tests
    /// included.
    /// </summary>
    [UnmanagedCallersOnly]
    static void Enable(uint a) => ((delegate* unmanaged<uint, void>)Real(Kind.State))(a);

    [UnmanagedCallersOnly]
    static void Disable(uint a) => ((delegate* unmanaged<uint, void>)Real(Kind.State))(a);

    [UnmanagedCallersOnly]
    static void BlendFunc(uint a, uint b) => ((delegate* unmanaged<uint, uint, void>)Real(Kind.State))(a, b);

    [UnmanagedCallersOnly]
    static void BlendEquation(uint a) => ((delegate* unmanaged<uint, void>)Real(Kind.State))(a);

    /// <summary>
    /// Only selects an array object and moves no data, so it counts as State and not as Vertices.
    /// </summary>
    [UnmanagedCallersOnly]
    static void BindVertexArray(uint a) => ((delegate* unmanaged<uint, void>)Real(Kind.State))(a);

    /// <summary>
    /// Likewise State: filling the bound buffer is what counts as Vertices, so a bind followed by
    /// one BufferData adds 1 to each.
    /// </summary>
    [UnmanagedCallersOnly]
    static void BindBuffer(uint a, uint b) => ((delegate* unmanaged<uint, uint, void>)Real(Kind.State))(a, b);

    [UnmanagedCallersOnly]
    static void Flush() => ((delegate* unmanaged<void>)Real(Kind.Flush))();

    /// <summary>
    /// Shares its kind with Flush, though it also waits until GL is done: 2 flushes and 1 finish
    /// read as 3.
    /// </summary>
    [UnmanagedCallersOnly]
    static void Finish() => ((delegate* unmanaged<void>)Real(Kind.Flush))();
}
