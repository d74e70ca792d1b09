// Copies a picture, blurring along each edge that it finds and never across: steps become slopes and lines stay crisp.

between vec2 uv;

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;

uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(inPosition, 1.0);
    uv = inUv;
}

#else

uniform sampler2D picture;
uniform vec4 pixel; // xy: the size of one
out vec4 result;

vec3 at(vec2 offset)
{
    return textureLod(picture, uv + offset * pixel.xy, 0.0).rgb;
}

void main()
{
    // Each of these falls between four pixels and reads their average.
    float a = at(vec2(-0.5, -0.5)).g, b = at(vec2(0.5, -0.5)).g, c = at(vec2(-0.5, 0.5)).g, d = at(vec2(0.5, 0.5)).g;
    vec2 slope = vec2(b + d - a - c, c + d - a - b);
    vec2 along = vec2(-slope.y, slope.x) / (length(slope) + 0.04) * 0.8;
    result = vec4((at(along) + at(-along)) * 0.5, 1.0);
}

#endif
