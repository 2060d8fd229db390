// A software renderer runs this for every pixel of every layer, so masks, fills and greying are all done beforehand.
in vec2 uv;
flat in vec4 tint;

uniform sampler2D picture;

out vec4 color;

void main()
{
#ifdef TEXTURED
    color = texture(picture, uv) * tint;
#else
    color = tint;
#endif
}
