in vec4 paint;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePlace;
#endif

void main()
{
#ifdef TEXTURED
    pixel = paint * texture(picture, texturePlace);
#else
    pixel = paint;
#endif
}
