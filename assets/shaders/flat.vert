// Triangles that take no light: the sky, particles, trails and the interface.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform mat4 toClip;
uniform vec4 tint;
uniform vec4 haze;          // the fog's colour; w: 1 when the triangles hide what is behind them, 0 when they only add light
uniform vec4 hazeRamp;      // fog = clamp(depth * x + y) * z

out vec4 paint;
out vec2 texturePlace;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    float fog = clamp(gl_Position.w * hazeRamp.x + hazeRamp.y, 0.0, 1.0) * hazeRamp.z;
    paint = vec4(mix(colour.rgb * tint.rgb, haze.rgb * haze.w, fog), haze.w) * (colour.a * tint.a);
    texturePlace = uv;
}
