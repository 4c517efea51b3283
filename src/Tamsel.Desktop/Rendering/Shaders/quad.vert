layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aOutline;
layout(location = 4) in float aOutlineEdge;

out vec2 vUv;
out vec4 vColor;
flat out vec4 vOutline;
flat out float vOutlineEdge;

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vOutline = vec4(aOutline.rgb * aOutline.a, aOutline.a);
    vOutlineEdge = aOutlineEdge;
}
