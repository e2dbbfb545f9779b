// Finds the run of an edge from the brightness of the pixel's diagonal neighbours, and blends along it.
uniform sampler2D picture;
uniform vec4 pixelSize;     // zw: the picture's size

in vec2 place;
out vec4 pixel;

const float LongestReach = 2.4;

float brightness(int x, int y)
{
    ivec2 neighbour = clamp(ivec2(place * pixelSize.zw) + ivec2(x, y), ivec2(0), ivec2(pixelSize.zw) - 1);
    return dot(texelFetch(picture, neighbour, 0).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    float rising = brightness(1, 1) - brightness(-1, -1);
    float falling = brightness(1, -1) - brightness(-1, 1);
    vec2 run = vec2(rising - falling, -rising - falling);

    // The nearer an edge is to level or upright, the longer its steps; without contrast the reach is nothing.
    vec2 size = abs(run);
    float longer = max(size.x, size.y);
    run *= min(0.4 / (min(size.x, size.y) + 0.01), LongestReach * 0.5 / (longer + 0.01)) * pixelSize.xy;
    pixel = vec4(0.5 * (texture(picture, place + run).rgb + texture(picture, place - run).rgb), 1.0);
}
