#include "scene.glsl"
#include "shadow.glsl"

in vec4 inShade;
in vec4 fromSun;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePlace;
#endif

#ifdef LAMPLIT
in vec3 lampWorld;
in vec3 lampFacing;
in vec3 lampPaint;

vec3 fromLamp(int lamp)
{
    vec3 ray = lampWorld - lampPlace[lamp].xyz;
    float squared = dot(ray, ray) + 1e-4;
    float reach = max(1.0 - squared * lampPlace[lamp].w, 0.0);
    ray *= inversesqrt(squared);
    float cone = clamp(dot(lampAim[lamp].xyz, ray) + lampAim[lamp].w, 0.0, 1.0);
    return lampLight[lamp].rgb * (reach * reach * cone * clamp(0.45 - dot(lampFacing, ray), 0.0, 1.0));
}
#endif

void main()
{
    vec4 surface = vec4(inShade.rgb + fromSun.rgb * sunShare(), 1.0);
#ifdef LAMPLIT
    surface.rgb += lampPaint * (fromLamp(0) + fromLamp(1) + fromLamp(2) + fromLamp(3));
#endif
#ifdef TEXTURED
    surface *= texture(picture, texturePlace);
#endif
    surface.rgb *= gl_FrontFacing ? 1.0 : finish.w;
    surface.a *= emission.w;
    float fog = clamp(fromSun.w, 0.0, 1.0) * finish.z;
    pixel = vec4(mix(surface.rgb, fogColour.rgb * surface.a, fog), surface.a) * inShade.a;
}
