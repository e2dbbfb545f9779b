#include "scene.glsl"
#include "shadow.glsl"

uniform sampler2D picture;  // the ripples: slope along x, slope along z, height

in vec4 paint;
in vec4 fromEye;
out vec4 pixel;

const float TileMetres = 40.0;

void main()
{
    // Two layers at odd sizes drift across each other, so that the pattern neither repeats nor slides as a whole.
    vec2 place = (fromEye.xz + eye.xz) / TileMetres + uvPlacement.zw;
    vec3 ripple = texture(picture, place * 1.6 + eye.w * vec2(0.02, 0.013)).rgb
        + texture(picture, place.yx * 0.43 - eye.w * vec2(0.008, 0.003)).grb - 1.0;

    vec3 ray = normalize(fromEye.xyz);
    vec3 facing = normalize(vec3(ripple.x, 2.6, ripple.y));
    vec3 mirrored = reflect(ray, facing);
    float grazing = clamp(1.0 + dot(ray, facing), 0.0, 1.0);
    grazing *= grazing;
    float mirroring = 0.06 + 0.6 * grazing * grazing;

    float sun = sunShare();
    vec3 light = skyLight.rgb + sunLight.rgb * (max(toSun.y, 0.0) * sun);
    float crest = smoothstep(0.3, 0.38, ripple.z);
    vec3 body = mix(paint.rgb * (0.96 + 0.22 * ripple.z), vec3(1.0), crest * 0.3) * light;
    vec3 sky = mix(horizonColour.rgb, zenithColour.rgb, clamp(mirrored.y * 1.6, 0.0, 1.0));
    float glitter = smoothstep(0.991, 0.996, dot(mirrored, toSun.xyz)) * sun;

    vec3 surface = mix(mix(body, sky, mirroring), sunLight.rgb * 1.5 + skyLight.rgb * 0.5, glitter * 0.85) + emission.rgb;
    pixel = vec4(mix(surface, fogColour.rgb, clamp(fromEye.w, 0.0, 1.0) * finish.z), 1.0) * mix(paint.a, 1.0, grazing);
}
