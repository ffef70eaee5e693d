/*
 * Starts SDL's video part, creates a hidden window and returns the OpenGL functions of a 3.3 core
 * context made on it. SDL makes that context current on the calling thread, so drawing has to
 * happen there.
 */
using SDL;
using Silk.NET.OpenGL;

namespace Zorvid.Workbench;

/// <summary>An OpenGL context to draw pictures with. It needs a display, but shows nothing on it.</summary>
internal static unsafe class HiddenWindow
{
    public static GL Open()
    {
        bool started = SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // SDL applies these attributes to windows and contexts created afterwards, so they come
        // first.
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = started ? SDL3.SDL_CreateWindow("Zorvid", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN) : null;
        if (window is null || SDL3.SDL_GL_CreateContext(window) is null)
            throw new InvalidOperationException($"No OpenGL 3.3 display: {SDL3.SDL_GetError()}");
        return GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
    }
}
