// Finds the run of an edge from the brightness of the pixel's four diagonal neighbours, and blends along it.
uniform sampler2D picture;
uniform vec4 pixelSize;     // the share of the picture that one pixel takes, across and up; its size in pixels

in vec2 place;
out vec4 pixel;

const float LongestReach = 1.4;

// Whole pixels are read as they are: a software driver filters each look-up, which costs twice as much. The rows and columns
// beyond the edges repeat those on them.
float brightness(ivec2 at, ivec2 step)
{
    ivec2 neighbour = clamp(at + step, ivec2(0), ivec2(pixelSize.zw) - 1);
    return dot(texelFetch(picture, neighbour, 0).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    ivec2 at = ivec2(place * pixelSize.zw);

    // Half the difference across two pixels is about what a pixel's corners, each the mean of four pixels, would differ by.
    float rising = 0.5 * (brightness(at, ivec2(1, 1)) - brightness(at, ivec2(-1, -1)));
    float falling = 0.5 * (brightness(at, ivec2(1, -1)) - brightness(at, ivec2(-1, 1)));
    vec2 run = vec2(rising - falling, -rising - falling);

    // The nearer an edge is to level or upright, the longer its steps; without contrast the reach is nothing.
    vec2 size = abs(run);
    float longer = max(size.x, size.y);
    run *= min(0.5 / (min(size.x, size.y) + 0.01), LongestReach / (longer + 0.01)) * pixelSize.xy;
    pixel = vec4(0.5 * (texture(picture, place + run).rgb + texture(picture, place - run).rgb), 1.0);
}
